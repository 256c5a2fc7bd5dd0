using Engine.UI;

namespace Drowsel.Tests.Harness;

/// <summary>Touches things of the interface where the player sees them. Whatever lies on top takes the touch.</summary>
public static class InterfaceDriver
{
    extension(TestApp app)
    {
        public void Tap(SceneObject target) => app.Tap(target.ScreenRect.Center);

        public void Tap(Component target) => app.Tap(target.Owner);
    }

    extension(SceneObject target)
    {
        /// <summary>The pixels that an object on a canvas covers, whether or not it is shown.</summary>
        public Rect ScreenRect => target.FindInParents<Canvas>()?.ScreenRectOf(target.RectTransform)
            ?? throw new InvalidOperationException($"\"{target.Name}\" is not on a canvas.");

        /// <summary>Whether a touch at the object's centre would land on it or on something inside it.</summary>
        public bool CanBeTouched => App.Pointers.TopAt(target.ScreenRect.Center)?.Owner.IsWithin(target) ?? false;
    }
}
