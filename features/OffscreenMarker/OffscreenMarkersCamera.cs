using Engine.Rendering;
using Engine.UI;

namespace Zelkor.Feature.OffscreenMarker;

/// <summary>Draws the <see cref="OffscreenMarker"/> of every object that its camera does not see.</summary>
public sealed class OffscreenMarkersCamera : Behaviour, IOverlayListener
{
    private const float IconsInHeight = 14;

    public readonly List<OffscreenMarker> _trackedObjects = [];

    public Camera _camera => Get<Camera>();

    /// <summary>The main camera's, which is added on first need; null if there is no main camera.</summary>
    public static OffscreenMarkersCamera? Instance()
    {
        if (Camera.Main is { } main)
            return main.Find<OffscreenMarkersCamera>() ?? main.Owner.Add(new OffscreenMarkersCamera());

        App.Log.Warning("OffscreenMarkersCameraScript: Couldn't find main camera.");
        return null;
    }

    public void Register(OffscreenMarker om)
    {
        if (_trackedObjects.Contains(om))
            App.Log.Warning($"Markers: The tracked objects list already contains {om}");
        else
            _trackedObjects.Add(om);
    }

    /// <summary>Whether the bounds of any renderer on the object, or on an active one below it, are in view.</summary>
    public bool IsVisible(SceneObject go)
    {
        for (var i = 0; i < go.Components.Count; i++)
        {
            if (go.Components[i] is Renderer renderer && _camera.Sees(renderer.Bounds))
                return true;
        }

        for (var i = 0; i < go.Children.Count; i++)
        {
            if (go.Children[i].Active && IsVisible(go.Children[i]))
                return true;
        }

        return false;
    }

    /// <summary>Mirrors a point behind the camera to its front, where it is projected to the side it lies on.</summary>
    public Vector3 FixBehindCamera(Vector3 p) => Vector3.Dot(p - Transform.Position, Transform.Forward) switch
    {
        > 0 => p,
        0 => p + Transform.Forward * 1e-5f,
        var ahead => p - Transform.Forward * (2 * ahead),
    };

    void IOverlayListener.DrawOverlay(Overlay overlay)
    {
        if (overlay.Event.Type != OverlayEventType.Repaint)
            return;

        for (var i = _trackedObjects.Count - 1; i >= 0; i--)
        {
            if (!_trackedObjects[i].IsAlive)
                _trackedObjects.RemoveAt(i);
            else if (!IsVisible(_trackedObjects[i].Owner))
                Draw(overlay, _trackedObjects[i]);
        }
    }

    private void Draw(Overlay overlay, OffscreenMarker marker)
    {
        var view = _camera.PixelRect.Size;
        var side = view.Y / IconsInHeight;
        var place = _camera.WorldToScreen(FixBehindCamera(marker.Transform.Position));
        var target = new Vector2(place.X, view.Y - place.Y);
        var center = new Vector2(
            Scalar.Clamp(target.X, side, view.X - side), Scalar.Clamp(target.Y, side, view.Y - side));
        overlay.Draw(new Rect(center - new Vector2(side / 2), new Vector2(side)), marker.Icon);
        if (Vector2.DistanceSquared(target, center) <= 0.001f)
            return;

        var (way, arrow, kept) = ((target - center).Normalized, new Vector2(side / 4, side / 2), overlay.Matrix);
        var middle = center + way * (side / 2 + arrow.Y / 2);
        overlay.Matrix = new Matrix4x4(
            Matrix3x2.CreateTranslation(-arrow / 2) * new Matrix3x2(way.Y, -way.X, -way.X, -way.Y, middle.X, middle.Y));
        overlay.Draw(new Rect(Vector2.Zero, arrow), marker.Arrow, marker.Color);
        overlay.Matrix = kept;
    }
}
