namespace Glowmere.Game.Club.Departments;

/// <summary>The fill bar that floats over a stand or a desk while it serves.</summary>
public sealed class ProgressBar : Component
{
    public required MeshRenderer quad;

    public float Value
    {
        get;
        set => quad.Material.Set(ShaderProperty.Fill, field = value);
    }

    public void Show()
    {
        Value = 0;
        Node.SetActive(true);
        Lookat();
    }

    public void Hide()
    {
        Node.SetActive(false);
        Value = 0;
    }

    /// <summary>Shows how far a service has come, and answers whether it is done.</summary>
    public bool Track(double start, float duration)
    {
        var left = start + duration - Time.Now;
        Value = left > 0 ? 1 - (float)left / duration : 1;
        return left <= 0;
    }

    /// <summary>The view is orthographic, so the camera lies the same way from every point.</summary>
    public void Lookat()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Rotations.Facing(-camera.Node.Forward, Node.Rotation);
    }

    protected override void OnWake() => Hide();

    protected override void OnStep() => Lookat();
}
