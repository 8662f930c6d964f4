namespace Glowmere.Game.Tutorials.Widgets;

/// <summary>The marker over what a lesson wants clicked in the club.</summary>
public sealed class TutorialCone : Component
{
    public void Show(Vector3 point)
    {
        Node.Position = point;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnWake() => Hide();
}
