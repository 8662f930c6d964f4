using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Display;

/// <summary>The banner along the top, which shows short messages one after another.</summary>
public sealed class TopInfo : Singleton<TopInfo>
{
    private const float ShowSeconds = 2;
    private const float GapSeconds = 1;

    public required Label title;
    public required View view;

    private readonly Queue<string> _topInfos = new();

    public void Show(string info) => _topInfos.Enqueue(info);

    protected override void OnEnabled() => Run(ShowInTurn());

    private IEnumerator<Wait> ShowInTurn()
    {
        while (true)
        {
            yield return Wait.Until(() => _topInfos.Count > 0);
            title.Text = _topInfos.Dequeue();
            view.Show();
            yield return Wait.Seconds(ShowSeconds);
            view.Hide();
            yield return Wait.Until(() => view.IsHidingOrHidden);
            yield return Wait.Seconds(GapSeconds);
        }
    }
}
