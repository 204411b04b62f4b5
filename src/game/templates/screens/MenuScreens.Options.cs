/*
 * Builds the developer dialog for setting goods, language and music volume, adding costumes and
 * wiping the save; its controls are stored in the popup's fields, with no handlers attached.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class MenuScreens
{
    /// <summary>
    /// Sorting false before true puts Money first and, as OrderBy is stable, leaves the other goods
    /// in enum order, so a position in that list need not match the enum's value. The language list
    /// drops the first enum name, so its entry 0 is the enum's second name.
    /// </summary>
    public static PopupOption Options() => Dialog<PopupOption>(Texts.DeveloperOptions, popup =>
    [
        Well(
            popup.setGoodsDropDown = Dropdown([.. Enum.GetNames<GoodsType>().OrderBy(name => name != nameof(GoodsType.Money))]),
            Row(
                popup.setGoodsInputNumber = Field(Texts.GoodsAmount).Flexible(2).Named("Amount"),
                popup.setGoodsInputRank = Field("A-Z").Named("Rank"),
                popup.setMoneyButton = Button(Texts.SetGoods, CommonButtonColor.GREEN).Wide(140).Named("SetGoods").Button)),
        popup.languageDropdown = Dropdown(Enum.GetNames<Language>()[1..]),
        Row(Icon("icon-sound-on", 56), popup.bgmVolumeSlider = Slider()),
        Row(
            popup.addAllCostumeButton = Button(Texts.AllCostumes, CommonButtonColor.ORANGE).Named("Costumes").Button,
            popup.removeSaveDataButton = Button(Texts.WipeSave, CommonButtonColor.RED).Named("Wipe").Button),
    ]);
}
