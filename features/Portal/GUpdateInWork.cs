namespace Zelkor.Feature.Portal;

/// <summary>Stands each portal's camera to the partner as the viewer stands to the portal.</summary>
public sealed class GUpdateInWork : Gear<Portal>, IGUpdate
{
    public void Update()
    {
        foreach (var pair in domain.portalPairs)
        {
            UpdateCamera(pair, 0, 1);
            UpdateCamera(pair, 1, 0);
        }
    }

    /// <summary>Moves the camera of portal <paramref name="index1"/>.</summary>
    public void UpdateCamera(PortalPair portalPair, int index1, int index2)
    {
        var (portal, partner) = (portalPair.trsPortal[index1], portalPair.trsPortal[index2]);
        var (camera, viewer) = (portalPair.camsPortal[index1], domain.trCameraHolder);
        var turn = Quaternion.AngleAxis(Quaternion.Angle(partner.Rotation, portal.Rotation) + 180, Vector3.Up);
        camera.Transform.Position = viewer.Position - portal.Position + partner.Position;
        camera.Transform.Rotation = Quaternion.LookRotation(turn * viewer.Forward);

        // The texture keeps its size when the window changes shape, but is still stretched over the whole view.
        camera.Aspect = domain.camTarget.Aspect;
    }
}
