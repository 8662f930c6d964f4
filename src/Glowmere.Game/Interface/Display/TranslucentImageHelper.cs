using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Display;

/// <summary>Has the club blurred once, as a view opens or is resized, for that view to stand on.</summary>
public sealed class TranslucentImageHelper : ScreenWatcher
{
    public required BlurredImage translucentImage;

    private BlurSource? _translucentImageSource;

    protected override void OnWake() => SceneLoader.SceneLoaded.Add(OnSceneLoaded);

    protected override void Fit() => Run(BlurOneFrame());

    protected override void OnDisabled() => _translucentImageSource?.Enabled = false;

    protected override void OnDestroyed() => SceneLoader.SceneLoaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded()
    {
        // The source goes with its city's camera, and through it a closed panel would hold on to the whole city.
        if (_translucentImageSource is { IsDestroyed: true })
            translucentImage.Source = _translucentImageSource = null;
        if (IsLive)
            Fit();
    }

    private IEnumerator<Wait> BlurOneFrame()
    {
        translucentImage.Source = _translucentImageSource ??= Camera.Main?.Node.Get<BlurSource>();

        _translucentImageSource?.Enabled = true;
        yield return Wait.Frame;
        _translucentImageSource?.Enabled = false;
    }
}
