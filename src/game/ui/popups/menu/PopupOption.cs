/*
 * Gives a tester direct control over the player's data: it sets any goods to a typed amount, adds
 * every costume, wipes the save, and changes language and music volume. OnStart wires the controls
 * to their handlers, while ShowPopup copies the current language and volume into theirs on each
 * opening. Typed amounts go through ParseAmount before SetGoods stores them.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>The developer's shortcuts.</summary>
public sealed class PopupOption : PopupBase
{
    const int RankStep = 1000;

    public Dropdown setGoodsDropDown = null!;
    public Dropdown languageDropdown = null!;
    public TextInput setGoodsInputNumber = null!;
    public TextInput setGoodsInputRank = null!;
    public Button setMoneyButton = null!;
    public Button addAllCostumeButton = null!;
    public Button removeSaveDataButton = null!;
    public Slider bgmVolumeSlider = null!;

    /// <summary>Left as the layout has it.</summary>
    public Label? uidText;

    public override void ShowPopup()
    {
        base.ShowPopup();
        // The dropdown counts from 0 and the languages it offers from 1, so entry 0 stands for
        // language value 1. The handler in OnStart adds the 1 back; the two must change together.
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
    static BigInteger? ParseAmount(string number, string rank)
    {
        if (!BigInteger.TryParse(number, out var amount))
            return null;

        if (rank == "")
            return amount;

        // Only the first letter counts, and it must be an upper-case ASCII one. "5" with "B" gives
        // 5 * 1000^2 = 5,000,000.
        return char.IsAsciiLetterUpper(rank[0]) ? amount * BigInteger.Pow(RankStep, rank[0] - 'A' + 1) : null;
    }

    void SetGoods()
    {
        var amount = ParseAmount(setGoodsInputNumber.Text, setGoodsInputRank.Text);
        // The dropdown's caption is parsed as the enum name, case included, so a caption that is
        // translated or reworded sets nothing.
        if (amount is not null && Enum.TryParse(setGoodsDropDown.Caption, out GoodsType goods))
            UserData.Instance.SetGoods(goods, amount.Value);
    }

    void AddAllCostumes()
    {
        var costumes = UserData.Instance.userCostumeData;
        // Saving is held back for each row and done once after the loop.
        foreach (var costume in TableManager.Costume.Rows)
            costumes.AddCostume(costume.Index, 1, isSave: false);

        costumes.SaveCostumeData();
        ClosePopup();
    }
}
