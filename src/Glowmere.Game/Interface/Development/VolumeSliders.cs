using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Development;

/// <summary>Tunes the bloom and the colour grading while the game runs.</summary>
public sealed class VolumeSliders : Component
{
    public required PostProfile volume;
    public required Dial bloomIntensity, exposure, contrast, saturation, bloomScatter;
    public required Toggle scatter;

    public void OnValueChanged()
    {
        volume.BloomIntensity = bloomIntensity.Read("Bloom intensity");
        volume.Exposure = exposure.Read("Exposure");
        volume.Contrast = contrast.Read("Contrast");
        volume.Saturation = saturation.Read("Saturation");
        var spread = bloomScatter.Read("Scatter");
        volume.BloomScatter = scatter.IsOn ? spread : null;
    }

    protected override void OnWake() => OnValueChanged();

    /// <summary>A slider, the values at its two ends, and the text that shows where it stands.</summary>
    public sealed record Dial(Slider Slider, Vector2 Range, Label Text)
    {
        public float Read(string name)
        {
            var value = NumbersTools.Remap(Slider.Value, 0, 1, Range.X, Range.Y);
            Text.Text = $"{name}: {value:0.##}";
            return value;
        }
    }
}
