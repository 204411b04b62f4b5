/*
 * Opens a normal popup for three pairs of main and sub text ids and compares the names of the
 * active text objects, in order, with the expected list.
 */
namespace Tumbelin.Tests;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(Texts.UpdateMessage, Texts.UpdateMessage, "main")]
    [InlineData(Texts.UpdateMessage, Texts.UpdateButton, "main, sub")]
    [InlineData(0, Texts.UpdateMessage, "sub")]
    public void A_notice_says_each_sentence_once(int main, int sub, string shown)
    {
        using var game = TestGame.NewPlayer();

        game.Popups.ShowNormalPopup(Texts.UpdateTitle, null, main, sub, Texts.UpdateButton, null);
        game.Run(ScriptedGame.PopupSeconds);

        var notice = game.Showing<PopupNormal>()!;
        // With the same id twice only "main" remains; with main 0 only "sub" does.
        string[] parts = [.. new[] { ("main", notice.mainTextObject), ("sub", notice.subTextObject) }
            .Where(part => part.Item2.IsActive).Select(part => part.Item1)];
        Assert.Equal(shown, string.Join(", ", parts));
    }
}
