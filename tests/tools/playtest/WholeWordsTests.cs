/*
 * Tests WholeWords.Faults on single tiles with known outcomes, then uses it on the shop and its
 * popups in every language on two screens. The tile tests compare whole messages, so a change of
 * wording in WholeWords breaks them.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class WholeWordsTests
{
    /// <summary>Every language on a phone, and on a wide screen, where popups are laid out anew.</summary>
    public static TheoryData<Language, int, int> Screens =>
    [
        .. from language in Enum.GetValues<Language>().Where(language => language != Language.None)
           from screen in (Vector2[])[Canvas.ReferenceSize, new(1280, 720)]
           select (language, (int)screen.X, (int)screen.Y),
    ];

    /// <summary>
    /// The same words can pass or fail by the box alone: "Keine Werbepausen" fits in 300 x 60 but
    /// not in 110 x 80. U+200B marks a place where a line may break, and the marked text passes at
    /// a width of 100 but not at 60.
    /// </summary>
    [Theory]
    [InlineData("Keine Werbepausen", 300, 60, false)]
    [InlineData("Keine Werbepausen", 110, 80, true)]
    [InlineData("Werbepausen", 60, 200, true)]
    [InlineData("Keine Werbepausen Keine Werbepausen", 300, 30, true)]
    [InlineData("スタッフ スピード+20%", 100, 200, true)]
    [InlineData("途中の\u200B広告なし", 100, 200, false)]
    [InlineData("途中の\u200B広告なし", 60, 200, true)]
    public void A_text_that_would_be_cut_or_spill_over_its_box_is_named_with_its_language(
        string text, float width, float height, bool isFault)
    {
        using var scene = new InterfaceScene();
        var typesetter = new Typesetter(BuiltContent.Default);
        var tile = scene.Box(width, height);
        tile.Name = "Tile";
        tile.Add(new Label(Kit.Ink(30) with { Wraps = true }, text));
        scene.Host.Step();

        // The message names the language passed here, so the Japanese texts are reported under DE
        // too.
        var faults = WholeWords.Faults(scene.World.Root, typesetter, Language.DE).ToList();

        Assert.Equal(isFault ? [$"DE: \"{text}\" does not fit whole in {width} x {height} at Screen/Tile"] : [], faults);
    }

    /// <summary>
    /// The unmarked text is a fault on a tile but not in a paragraph, which FitsHeight makes of the
    /// label. With the mark, the tile passes as well.
    /// </summary>
    [Theory]
    [InlineData("途中の広告なし", false, true)]
    [InlineData("途中の広告なし", true, false)]
    [InlineData("途中の\u200B広告なし", false, false)]
    public void A_tile_that_breaks_between_unmarked_characters_is_named(string text, bool isParagraph, bool isFault)
    {
        using var scene = new InterfaceScene();
        var typesetter = new Typesetter(BuiltContent.Default);
        var tile = scene.Box(100, 200);
        tile.Name = "Tile";
        tile.Add(new Label(Kit.Ink(30) with { Wraps = true }, text) { FitsHeight = isParagraph });
        scene.Host.Step();

        var faults = WholeWords.Faults(scene.World.Root, typesetter, Language.Ja).ToList();

        Assert.Equal(isFault ? [$"Ja: \"{text}\" breaks between characters; mark its words with U+200B at Screen/Tile"] : [], faults);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_every_popup_fits_its_box_with_its_words_whole(Language language, int width, int height)
    {
        var typesetter = new Typesetter(BuiltContent.Default);
        var screen = new Vector2(width, height);
        ScriptedGame NewShop() => EveryPopup.Shop(typesetter, screen, language);
        var faults = EveryPopup.Faults(NewShop, game => WholeWords.Faults(game.Session.World.Root, typesetter, language));
        // Checks a shop in which this test has opened no popup. UnionWith keeps a fault that both
        // passes find only once.
        using (var shop = NewShop())
            faults.UnionWith(WholeWords.Faults(shop.Session.World.Root, typesetter, language));

        // Lists all faults in a fixed order, so that one failure shows everything wrong for this
        // language and screen.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Order()));
    }
}
