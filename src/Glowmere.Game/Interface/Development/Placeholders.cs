using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using SkiaSharp;

namespace Glowmere.Game.Interface.Development;

// A scene may carry these, but there is no augmented-reality mode for them to serve.

/// <summary>The controls of the augmented-reality mode, which stay hidden.</summary>
public sealed class ArModeGui : Component
{
    public required Node _content;
    public Button? _placeButton;
    public Slider? _scaleSlider;
    public Node? _surfaceDetection;

    protected override void OnWake() => _content.SetActive(false);
}

/// <summary>Switches its own object off and on.</summary>
public sealed class DisableWhenArMode : Component
{
    public void DisableObject() => Node.SetActive(false);

    public void EnableObject() => Node.SetActive(true);
}

public sealed class DisableWhenChoosingPlaceInArMode : Component
{
    public Widget? canvasGroup;
}

public sealed class LaunchArModeButton : Component
{
    public Label? text;
    public Term? enable, disable;
}

public sealed class MoveUiDownWhenChoosingPlaceInArMode : Component
{
    public Vector3 startPosition;
}

public sealed class Test : Component
{
    public double double1, double2;
}

public sealed class Fonts : Asset
{
    public IReadOnlyList<SKTypeface> fonts = [];
}

public sealed class FontChanger : Component;

public sealed class ScreenshotMaker : Component;

public sealed class UpdateProgressbarRotation : Component;
