namespace Glowmere.Game.Club.Departments;

/// <summary>The fill bar that floats over a stand or a desk while it serves.</summary>
public sealed class ProgressBar : Component
{
    public required MeshRenderer quad;

    /// <summary>The camera's forward when the bar last turned, and the way that left it facing.</summary>
    private (Vector3 Along, Quaternion Rotation) faced;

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

    /// <summary>
    /// The view is orthographic, so the camera lies the same way from every point. Turning takes trigonometry, so the
    /// bar turns again only once the camera or the bar has turned.
    /// </summary>
    public void Lookat()
    {
        if (Camera.Main is not { } camera)
            return;

        var along = camera.Node.Forward;
        if (faced == (along, Node.Rotation))
            return;

        Node.Rotation = Rotations.Facing(-along, Node.Rotation);
        faced = (along, Node.Rotation);
    }

    protected override void OnWake() => Hide();

    protected override void OnStep() => Lookat();
}
