/*
 * Adds the settings link that starts a support mail, and lets the click sound go first through
 * SettingsManager.AfterClickSound.
 */
using Solitaire.Shell.Settings;

namespace Solitaire.Services.Sharing;

/// <summary>The settings' way to write to support.</summary>
public static class EmailButtonUI
{
    public static void AddTo(SettingsManager settings) => settings.AddLink("mail", "Email Us", SendEmailWithClickSound);

    public static void SendEmailWithClickSound() => SettingsManager.Instance.AfterClickSound(EmailHandler.SendEmail);
}
