namespace Tumbelin.Game.UI;

/// <summary>Keeps the label on its node in the player's language, from the moment the game has loaded.</summary>
public sealed class LocalizedText : Component, IUpdatable
{
    /// <summary>The text's id; 0 leaves the label alone.</summary>
    public int index;

    bool _isSet;

    public void SetText()
    {
        if (index != 0)
            Node.Get<Label>()?.Text = GameUtil.GetDes(index);
    }

    public void SetText(int index, Language language)
    {
        if (index != 0)
            Node.Get<Label>()?.Text = GameUtil.GetDes(index, language) ?? "";
    }

    public void SetByEditor() => SetText(index, Language.Ko);

    // Polled rather than awaited: a routine would be lost if the label were hidden while it waits.
    public void Update()
    {
        if (_isSet || GameScene.Instance is not { IsLoadComplete: true })
            return;

        _isSet = true;
        UserData.Instance.userSettingData.AddChangeLanguageEvent(SetText, true);
        Enabled = false;
    }

    protected override void OnEnable() => Update();

    protected override void OnDestroy()
    {
        if (_isSet)
            UserData.Instance.userSettingData.RemoveChangeLanguageEvent(SetText);
    }
}
