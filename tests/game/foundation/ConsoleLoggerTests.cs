/*
 * Sends messages of three kinds through Debug and compares the text that ConsoleLogger builds up
 * in its label. A plain message also gets a line with its type, while a warning and an error take
 * one line each.
 */
namespace Tumbelin.Tests;

public sealed class ConsoleLoggerTests : EmptyWorld
{
    [Fact]
    public void The_console_colours_each_message_by_its_kind_while_it_is_enabled()
    {
        var console = World.Root.Add(new ConsoleLogger { logText = new Label(default!) });

        Debug.LogFormat("{0} donuts", 3);
        Debug.LogWarning("stale");
        Debug.LogError("burnt");
        console.Enabled = false;
        Debug.Log("unseen");

        Assert.Equal(
            "<color=black>3 donuts</color>\n<color=black>Type: Log</color>\n"
                + "<color=yellow>stale</color>\n<color=red>burnt</color>\n",
            console.logText.Text);
        AssertLogged("burnt");
    }
}
