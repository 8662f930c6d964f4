namespace Glowmere.Engine.Ui;

/// <summary>
/// Marks a widget that the scene's floating labels keep clear of. The interface is drawn over the scene, so a label
/// that rises towards such a widget fades out before it gets there, rather than slide behind it.
/// </summary>
public sealed class KeepClear : Listed<KeepClear>
{
    /// <summary>Where the widget is, in screen pixels; nothing while it is not drawn.</summary>
    public Rect? Area => Node is Widget { IsActive: true, Opacity: > 0 } widget ? widget.ScreenRect : null;
}
