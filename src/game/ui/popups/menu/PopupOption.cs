namespace Tumbelin.Game.UI.Popups;

/// <summary>The developer's shortcuts.</summary>
public sealed class PopupOption : PopupBase
{
    const int RankStep = 1000;

    public Dropdown setGoodsDropDown = null!, languageDropdown = null!;
    public TextInput setGoodsInputNumber = null!, setGoodsInputRank = null!;
    public Button setMoneyButton = null!, addAllCostumeButton = null!, removeSaveDataButton = null!;
    public Slider bgmVolumeSlider = null!;

    /// <summary>Left as the layout has it.</summary>
    public Label? uidText;

    public override void ShowPopup()
    {
        base.ShowPopup();
        languageDropdown.Value = (int)UserData.Instance.userSettingData.UserLanguage - 1;
        bgmVolumeSlider.Value = SoundManager.Instance.BGMVolume;
    }

    protected override void OnStart()
    {
        setMoneyButton.Clicked += SetGoods;
        addAllCostumeButton.Clicked += AddAllCostumes;
        removeSaveDataButton.Clicked += UserData.RemoveUserData;
        languageDropdown.Changed += entry => UserData.Instance.userSettingData.SetLanguage((Language)(entry + 1));
        bgmVolumeSlider.Changed += SoundManager.Instance.SetBGMVolume;
    }

    /// <summary>The rank is empty, or A for thousands, B for millions and so on. None when either is unreadable.</summary>
    static BigInteger? ParseAmount(string number, string rank) => (BigInteger.TryParse(number, out var amount), rank) switch
    {
        (true, "") => amount,
        (true, [>= 'A' and <= 'Z' and var letter, ..]) => amount * BigInteger.Pow(RankStep, letter - 'A' + 1),
        _ => null,
    };

    void SetGoods()
    {
        if (Enum.TryParse(setGoodsDropDown.Caption, out GoodsType goods)
            && ParseAmount(setGoodsInputNumber.Text, setGoodsInputRank.Text) is { } amount)
            UserData.Instance.SetGoods(goods, amount);
    }

    void AddAllCostumes()
    {
        var costumes = UserData.Instance.userCostumeData;
        foreach (var costume in TableManager.Costume.Rows)
            costumes.AddCostume(costume.Index, 1, isSave: false);
        costumes.SaveCostumeData();
        ClosePopup();
    }
}
