using System.Globalization;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// A slot belongs to the room whose floor it stands on: the room decides what it is drawn over, and which of the room's
/// tiles count a cat as inside. A slot on a room's edge, such as a door or a window in a wall, may stand on either.
/// </summary>
static class SlotRooms
{
    public static IEnumerable<ContentError> Check(string file, StagePlan plan)
    {
        string[] rooms = [.. plan.All(Keyword.Room).Select(room => room.Name)];
        var floors = plan.All(Keyword.Floor).ToList();
        foreach (var slot in plan.All(Keyword.Slot).Where(slot => slot.Room > 0))
        {
            var under = floors.Where(floor => floor.Area.Contains(slot.Point)).Select(floor => floor.Room).ToList();
            if (under is [var room, ..] && !under.Contains(slot.Room))
            {
                yield return new ContentError(file, slot.Line, string.Create(CultureInfo.InvariantCulture,
                    $"slot {slot.MatchNum} at {slot.Point.X:0.##},{slot.Point.Y:0.##} stands on the floor of room " +
                    $"{rooms[room - 1]}, but is listed under room {rooms[slot.Room - 1]}: move its line among those of room {rooms[room - 1]}"));
            }
        }
    }
}
