/*
 * Fills a new colour manager with fixed text, product and grade colours, plus one face colour for
 * each button scheme. Button faces come from the same switch that the button kit calls directly,
 * so a tint set while a screen is built matches the one later looked up by key.
 */
namespace Tumbelin.Game.Templates;

/// <summary>The named colours that screens ask for while they run.</summary>
public static class ColorAssets
{
    /// <summary>
    /// Button keys are spelled from the enum's member names: ORANGE yields COMMON_BUTTON_ORANGE_BG
    /// with Tones.Orange. Renaming a member therefore changes its key, and a new member gets a key
    /// at once but stays grey until FaceOf has an arm for it.
    /// </summary>
    public static ColorManager Build()
    {
        (string Key, Color Color)[] named =
        [
            (ColorManager.WHITE, Color.White),
            (ColorManager.TEXT_ENABLE, Color.White),
            (ColorManager.TEXT_DISABLE, Color.Hex(0xF1ECF5)),
            (ColorManager.TEXT_ALERT, Color.Hex(0xFF9383)),
            (ColorManager.TEXT_BUFF, Color.Hex(0xA6E878)),
            (ColorManager.PRODUCT_DIM, Tones.Grey),
            (ColorManager.GRADE_COMMON, Tones.Milk),
            (ColorManager.GRADE_NORMAL, Tones.PaleMint),
            (ColorManager.GRADE_RARE, Tones.PaleSky),
            (ColorManager.GRADE_UNIQUE, Tones.PaleHoney),
            (ColorManager.GRADE_COMMON_TEXT, Tones.Muted),
            (ColorManager.GRADE_NORMAL_TEXT, Tones.Mint),
            (ColorManager.GRADE_RARE_TEXT, Tones.Sky),
            (ColorManager.GRADE_UNIQUE_TEXT, Tones.Orange),
            .. Enum.GetValues<CommonButtonColor>().Select(scheme => ($"COMMON_BUTTON_{scheme}_BG", FaceOf(scheme))),
        ];
        var manager = new ColorManager();
        // Appends in table order, after anything the manager's constructor may have put in the
        // list.
        manager.colorData.AddRange(named.Select(entry => new ColorManager.ColorData(entry.Key, entry.Color)));
        return manager;
    }

    /// <summary>The tint of a button's face. Screens are built before the named colours are loaded, so they ask here.</summary>
    public static Color FaceOf(CommonButtonColor scheme) => scheme switch
    {
        CommonButtonColor.ORANGE => Tones.Orange,
        CommonButtonColor.GREEN => Tones.Money,
        CommonButtonColor.PINK => Tones.Berry,
        CommonButtonColor.RED => Tones.Cherry,
        CommonButtonColor.WHITE => Tones.Cream,
        CommonButtonColor.YELLOW => Tones.Honey,
        _ => Tones.Grey,
    };
}
