using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>The display's button that says whether a club manager is on duty.</summary>
public sealed class ClubManagerButton : Component
{
    public required Label text;
    public required IAP managerIAP;
    public required Term manager;

    public void Setup() => text.Text = $"{manager}: " + (managerIAP.Owned ? "<color=#00FF85>ON" : "<color=#FF5252>OFF");

    protected override void OnEnabled()
    {
        Setup();
        managerIAP.OnBought += Setup;

        // A save from the cloud brings a manager, or takes him away, without a purchase.
        SceneLoader.SceneLoaded.Add(Setup);
    }

    protected override void OnStart() => Run(SetupNextFrame());

    protected override void OnDisabled()
    {
        managerIAP.OnBought -= Setup;
        SceneLoader.SceneLoaded.Remove(Setup);
    }

    private IEnumerator<Wait> SetupNextFrame()
    {
        yield return Wait.Frame;
        Setup();
    }
}
