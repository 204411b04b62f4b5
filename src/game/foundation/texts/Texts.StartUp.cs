/*
 * Numbers the string-table rows for the title, message and button of the update prompt.
 */
namespace Tumbelin.Game.Foundation;

public static partial class Texts
{
    public const int UpdateTitle = 1002;
    public const int UpdateMessage = 1003;
    public const int UpdateButton = 1004;
}
