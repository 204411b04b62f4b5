/*
 * Builds one node tree and returns its root. The HUD has to come before the effects and the shop,
 * because EffectManager takes the HUD's EarnGoods and GameScene takes its LoadingScreen.
 */
namespace Tumbelin.Game.Templates;

/// <summary>What exists for the whole run: the managers, the player's cat and the HUD.</summary>
public static class MainScene
{
    public static Node Build()
    {
        var scene = new Node("Game");
        scene.AddChild("ObjectPool");
        scene.AddChild("SoundPool");
        scene.AddChild("Tables").Add<TableManager>();
        scene.AddChild("Haptics").Add<HapticManager>();
        scene.AddChild("Tutorial").Add<TutorialManager>();

        var hud = scene.AddChild(HudTemplate.Build());
        // Inactive nodes are searched too, so goods that are hidden at this moment still reach the
        // EffectManager.
        var flyingGoods = hud.GetAllInChildren<EarnGoods>(includeInactive: true);
        scene.AddChild("Effects").Add(new EffectManager { earnGoodsEffects = flyingGoods });

        var shop = scene.AddChild("Shop");
        shop.Add(new GameScene
        {
            Loading = hud.GetInChildren<LoadingScreen>()!,
            navMeshSurfaces = [shop.AddChild("Floor").Add<NavSurface>()],
            Player = shop.AddChild(CharacterTemplates.Player()).Get<Player>()!,
            CustomerParent = shop.AddChild("Guests"),
            StaffParent = shop.AddChild("Staff"),
        });
        return scene;
    }
}
