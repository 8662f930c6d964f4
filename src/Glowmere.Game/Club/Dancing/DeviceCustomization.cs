/*
 * Ties a device's look to one ItemPieceData. Subclasses supply the piece, the node and the way
 * colour and power are applied; this base applies both at start and again whenever the piece
 * reports a change. Activating the piece also locks the camera on this node, and buying or
 * deactivating it refreshes material and visibility.
 */
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Game.Club.Dancing;

/// <summary>A device by the dance floor: solid when its piece is owned, a hologram on preview, else gone.</summary>
public abstract class DeviceCustomization : Component
{
    private const float PreviewCameraSize = 8;

    public required IReadOnlyList<MeshRenderer> renderers;
    public required Material stdMaterial;
    public required Material hologramMaterial;

    protected abstract ItemPieceData Piece { get; }

    protected abstract Node Device { get; }

    protected abstract void ApplyColor();

    protected abstract void ApplyPower();

    protected override void OnStart()
    {
        ApplyColor();
        ApplyPower();
        Piece.ColorChanged += ApplyColor;
        Piece.PowerChanged += ApplyPower;
        Piece.OnActivate += Lock;
        Piece.OnDeactivate += ApplyAppearance;
        Piece.Bought += ApplyAppearance;
        ApplyAppearance();
    }

    protected override void OnDestroyed()
    {
        Piece.ColorChanged -= ApplyColor;
        Piece.PowerChanged -= ApplyPower;
        Piece.OnActivate -= Lock;
        Piece.OnDeactivate -= ApplyAppearance;
        Piece.Bought -= ApplyAppearance;
    }

    private void ApplyAppearance()
    {
        foreach (var renderer in renderers)
            renderer.Material = Piece.Owned ? stdMaterial : hologramMaterial;
        // An unowned piece is visible only while active, in the hologram material set above; an
        // owned one stays visible after its preview ends.
        Device.SetActive(Piece.Owned || Piece.IsActive);
    }

    private void Lock()
    {
        ApplyAppearance();
        KelmCam.Current.LockTo(Node, PreviewCameraSize);
    }
}
