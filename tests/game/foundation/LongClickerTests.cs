/*
 * Holds a button twice and records the frames, counted from the start of each hold, at which it
 * clicks.
 */
namespace Tumbelin.Tests;

public sealed class LongClickerTests
{
    [Fact]
    public void A_held_button_repeats_ever_faster_and_the_next_hold_starts_slowly_again()
    {
        using var scene = new InterfaceScene();
        var button = scene.Box(100, 100).Add<Button>();
        button.Node.Add(new LongClicker { preTime = 0.5f, term = 0.2f });

        for (int hold = 0; hold < 2; hold++)
        {
            List<long> clicks = [];
            long start = scene.World.Frame;
            button.SetListener(() => clicks.Add(scene.World.Frame - start));

            scene.Send(InputEvent.PointerDown(scene.Point(0, 0)));
            scene.Host.Run(1.25f);
            // Letting go outside the 100-wide box keeps the release from adding a click of its
            // own.
            scene.Send(InputEvent.PointerUp(scene.Point(200, 0)));
            scene.Host.Run(1);

            // At 60 frames a second preTime is 30 frames and term is 12; the gaps then shrink to
            // 11, 11 and 10.
            Assert.Equal([30, 42, 53, 64, 74], clicks);
        }
    }
}
