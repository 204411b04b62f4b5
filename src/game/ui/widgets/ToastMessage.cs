namespace Tumbelin.Game.UI;

/// <summary>A short message that either goes by itself or, for the tutorial, stays until it is taken away.</summary>
public sealed class ToastMessage : Component
{
    public Label toastText = null!;
    public Picture? toastLogo;

    bool _isInit;
    bool isPooled;

    /// <summary>The text of a lasting toast; 0 for a timed one.</summary>
    int _currentIndex;

    public void ShowToastMessage(int stringIndex) => ShowToastMessage(GameUtil.GetDes(stringIndex), "", "");

    /// <param name="path">Anything but empty adds the logo of the current shop.</param>
    public void ShowToastMessage(string text, string value0, string path)
    {
        Show(lastingIndex: 0, text, value0, hasLogo: !string.IsNullOrEmpty(path));
        Tween.Kill(Node);
        Node.TweenScale(1, TableManager.Config_Setting.Time_UI_ToastMessage).OnComplete(() => Node.SetActive(false));
    }

    public void ShowToastMessage_Repeat(int stringIndex, string value0)
    {
        Show(stringIndex, GameUtil.GetDes(stringIndex), value0, hasLogo: false);
        Node.LocalScale = Vector2.One;
        Node.LocalPosition = Vector3.Zero;
    }

    public void TryInit()
    {
        if (!_isInit)
            UserData.Instance.userSettingData.AddChangeLanguageEvent(OnLanguageChange, true);

        _isInit = true;
    }

    public void OnLanguageChange()
    {
        if (_currentIndex != 0)
            toastText.Text = GameUtil.GetDes(_currentIndex);
    }

    public void OnSpawn() => isPooled = true;

    public void OnKill()
    {
        if (_isInit)
            UserData.Instance.userSettingData.RemoveChangeLanguageEvent(OnLanguageChange);
        if (isPooled)
            PrefabManager.Instance.KillPrefab(PrefabManager.KEY_UI_ToastMessage, Node);

        _isInit = isPooled = false;
    }

    void Show(int lastingIndex, string text, string value0, bool hasLogo)
    {
        _currentIndex = lastingIndex;
        TryInit();
        toastText.Text = string.IsNullOrEmpty(value0) ? text : text.Replace("{0}", value0, StringComparison.Ordinal);
        toastLogo?.Node.SetActive(hasLogo);
        toastLogo?.ShowIcon(UserData.Instance.StageConceptIcon());

        // Off and on again restarts its animation.
        Node.SetActive(false);
        Node.SetActive(true);
    }
}
