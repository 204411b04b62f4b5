/*
 * Covers how game code finds sprites, templates and colours by name. The sprite and colour tests
 * register or add their data, let the loader run, then look names up; the template test has its
 * callbacks write to Story and steps the host once. A lookup that misses, or comes before loading,
 * is expected to give null or a fallback value and not an exception.
 */
namespace Tumbelin.Tests;

public sealed class AssetLookupTests : EmptyWorld
{
    [Fact]
    public void Sprites_are_found_once_the_atlases_are_loaded_and_a_miss_gives_none()
    {
        TableManager.Item.Add(
            new() { Index = 1, Icon = "UI_Icon_Gem" }, new() { Index = 2 }, new() { Index = 11000, Icon = "Unused" });
        Assert.Null(ResourcesLoader.LoadADIcon());

        var load = World.Camera.StartRoutine(ResourcesLoader.InitAtlas());
        StepsUntil(() => load.IsDone);

        Assert.Equal("UI_Icon_Ads", ResourcesLoader.LoadADIcon()?.Name);
        Assert.Equal("UI_Icon_Lock", ResourcesLoader.LoadLockIcon()?.Name);
        Assert.Equal("20002", ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, GameConfig.DonutsIndex)?.Name);
        // Item 11000 is money, so UI_Icon_Money wins over the Icon in its own row. Item 2 has a
        // row without an icon and item 3 has no row, and both give null.
        Assert.Equal(
            ["UI_Icon_Money", "UI_Icon_Gem", null, null],
            new[] { 11000, 1, 2, 3 }.Select(item => ResourcesLoader.LoadItemSprite(item)?.Name));
        Assert.Null(ResourcesLoader.LoadAtlasSprite("No such atlas", "UI_Icon_Money"));
    }

    [Fact]
    public void A_template_is_handed_over_in_a_later_step_and_only_as_what_it_is()
    {
        World.Assets.Register("Speaker", () => Template.Of(() => new Node().Add<SoundSource>()));
        ResourcesLoader.Load<SoundSource>("Speaker", _ => Story.Add("speaker"));
        // The template carries no Collider, so this callback is not called, whereas the missing
        // address below still calls back, with null.
        ResourcesLoader.Load<Collider>("Speaker", _ => Story.Add("collider"));
        ResourcesLoader.LoadResource<Template>("Nowhere", template => Story.Add(template is null ? "nothing" : "something"));
        Assert.Empty(Story);

        Host.Step();

        Assert.Equal("speaker, nothing", Told());
    }

    [Fact]
    public void A_colour_is_the_first_of_its_name_or_else_white()
    {
        var (red, green) = (Color.Hex(0xFF0000), Color.Hex(0x00FF00));
        World.Assets.Register("LocalColorManager", () => new ColorManager
        {
            colorData =
            [
                new("GRADE_COMMON", red), new("GRADE_COMMON", green),
                new("GRADE_RARE_TEXT", red), new("COMMON_BUTTON_GREEN_BG", green),
            ],
        });

        ColorManager.InitLocal();

        var colors = ColorManager.Instance;
        Assert.Equal((red, red), (colors.GetGradeColor(GradeType.None), colors.GetGradeTextColor(GradeType.Rare)));
        Assert.Equal([green], colors.GetCommonButtonColors(CommonButtonColor.GREEN));
        // Names are matched by case, so this one misses GRADE_COMMON and falls back to white.
        Assert.Equal(Color.White, colors.GetColor("grade_common"));
    }
}
