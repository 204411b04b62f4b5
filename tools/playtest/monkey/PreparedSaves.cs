/*
 * Puts random progress into a game's save, or none, by launching the game, driving it and closing
 * it again. PlayLessons lets a bot play, while OpenShops uses short cuts that write the save. The
 * draws from chance come in a set order, so adding or moving one changes what a seed yields.
 */
namespace Tumbelin.Playtest;

/// <summary>Saves from every age of the game, for the monkey to begin on.</summary>
static class PreparedSaves
{
    /// <summary>Leaves a save in the game's folder, and the game closed. Says what kind it is.</summary>
    public static string MakeAny(ScriptedGame game, Random chance)
    {
        // 0 returns before the game is launched, 1 and 2 stop within the tutorial, and 3 to 7 open
        // shops.
        int age = chance.Next(8);
        if (age == 0)
            return "begun as a new player";

        game.Start();
        if (age <= 2)
            PlayLessons(game, count: chance.Next(TableManager.Tutorial.Rows.Count));
        else
            OpenShops(game, chance);

        game.Close();
        return age <= 2 ? "begun in the tutorial" : "begun in a shop";
    }

    static void PlayLessons(ScriptedGame game, int count)
    {
        var bot = new Bot(game.Session, game.Hands);
        int lastStep = TableManager.Tutorial.Rows.ElementAt(count).Step;
        game.RunUntil(() =>
        {
            bot.Act();
            return TutorialManager.Instance is not { IsTutoRunning: true } tutorial || tutorial.CurrentRow.Step >= lastStep;
        }, withinSeconds: 1800);
    }

    static void OpenShops(ScriptedGame game, Random chance)
    {
        int[] order = [.. new BotOptions().Order];
        chance.Shuffle(order);
        int last = chance.Next(order.Length);
        // If last is 1, the first shop of the shuffled order is completed, and only the second may
        // stay part furnished or just visited.
        foreach (var (place, stage) in order[..(last + 1)].Index())
        {
            game.Visit(stage);
            if (place < last || chance.Happens(0.25))
                game.CompleteShop();
            else if (chance.Happens(0.9))
                game.Furnish(chance.Next(game.Stage.Facilitys.Count), withUpgrades: chance.Happens(0.3));
        }

        game.Money = (BigInteger)Math.Pow(10, chance.Between(0, 6));
    }
}
