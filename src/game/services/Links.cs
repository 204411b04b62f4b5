namespace Tumbelin.Game.Services;

/// <summary>Opens the deployment's pages and its support mail, or tells the player why that cannot be done.</summary>
public static class Links
{
    static ServiceSettings Settings => GameServices.Current.Settings;

    /// <summary>Subject and body must already be escaped.</summary>
    public static void OpenSupportMail(string subject, string body) =>
        Open(Settings.SupportAddress, $"mailto:{Settings.SupportAddress}?subject={subject}&body={body}");

    public static void OpenWebPage(string path) => Open(Settings.WebHost, Settings.WebHost.TrimEnd('/') + path);

    public static void OpenStorePage() => Open(Settings.StorePage, Settings.StorePage);

    static void Open(string setting, string url)
    {
        if (setting.Length == 0)
            Toast(Texts.LinkNotSet);
        else if (!GameServices.Current.Device.OpenUrl(url))
            Toast(Texts.LinkFailed);
    }

    static void Toast(int text) => UIManager.Instance.ShowToastMessage(GameUtil.GetDes(text), "", "");
}
