namespace Engine.UI;

/// <summary>The short way from an interface object, or any of its components, to its rectangle.</summary>
public static class RectExtensions
{
    extension(SceneObject self)
    {
        /// <summary>The object's transform; it is an error if that is no rectangle.</summary>
        public RectTransform RectTransform => self.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{self.Name}\" has no {nameof(UI.RectTransform)}.");
    }

    extension(Component self)
    {
        /// <summary>The owner's transform; it is an error if that is no rectangle.</summary>
        public RectTransform RectTransform => self.Owner.RectTransform;
    }
}
