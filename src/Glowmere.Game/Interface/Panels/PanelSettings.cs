/*
 * Ties four switches to their stored settings and opens a support mail. Refresh copies the
 * settings to the switches; a switch reports back through its Toggle method to Store, which saves
 * a changed value and runs Refresh again.
 */
using System.Text;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Panels;

/// <summary>The player's four switches, and the way to write to us.</summary>
public sealed class PanelSettings : Component
{
    public required Setting musicData, vibrationsData, lowPerformanceData, notificationsData;
    public required Toggle music, vibra, lowPerformance, notifications;
    public required string supportAddress;

    /// <summary>
    /// Works on UTF-8 bytes, not characters, so one character may become several codes: a space
    /// gives %20 and é gives %c3%a9. ASCII letters, digits and the listed marks pass unchanged.
    /// </summary>
    public static string MyEscapeURL(string url) => string.Concat(Encoding.UTF8.GetBytes(url).Select(code =>
        char.IsAsciiLetterOrDigit((char)code) || "()*-._~".Contains((char)code) ? $"{(char)code}" : $"%{code:x2}"));

    public void Refresh()
    {
        music.IsOn = musicData.Value;
        vibra.IsOn = vibrationsData.Value;
        lowPerformance.IsOn = lowPerformanceData.Value;
        notifications.IsOn = notificationsData.Value;
    }

    public void ToggleMusic(bool value) => Store(musicData, value);

    public void ToggleVibra(bool value) => Store(vibrationsData, value);

    public void ToggleLowPerformance(bool value) => Store(lowPerformanceData, value);

    public void ToggleNotifications(bool value) => Store(notificationsData, value);

    /// <summary>
    /// Subject and body are escaped because spaces or an &amp; in them would break the link.
    /// </summary>
    public void Email() => Host.Current.Device.OpenLink(
        $"mailto:{supportAddress}?subject={MyEscapeURL("Glowmere Support!")}&body={MyEscapeURL("Hello Kelmapps!")}");

    protected override void OnEnabled() => Refresh();

    private void Store(Setting setting, bool value)
    {
        // A switch also reports being set by Refresh, which is no choice of the player's.
        if (setting.Value != value)
            setting.Value = value;
        Refresh();
    }
}
