/*
 * Builds the roulette popup: a wheel, its controls, a prize overlay and a hidden test panel.
 * Roulette gathers wheel and controls in a node named Stand, with the overlay next to it; Beside
 * attaches their offsets for wide screens. SpinAndReward is the popup's animation graph: idling
 * and spinning twinkle the lights, opening hides the stand and shows the prize, and closing fades
 * back and ends in Idle, which switches the overlay off. The trigger names of PopupRoulette double
 * as state names.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class ShopScreens
{
    /// <summary>
    /// Sets the number of prizes, the 45 degrees between them, the entries of the test list and the
    /// angle by which the lights turn, so these stay in step.
    /// </summary>
    const int WheelSegments = 8;

    /// <summary>The stand's width, in canvas units, from which the wheel and its controls stand side by side.</summary>
    const float WideStandWidth = 1300;
    /// <summary>
    /// These paths must match the names given to the parts when they are built, such as Stand,
    /// Wheel, Lights and Reward; renaming one there would leave the animations without their
    /// target.
    /// </summary>
    const string Stand = "Window/Stand", Lights = Stand + "/Wheel/Lights", Reward = "Window/Reward";

    public static PopupRoulette Roulette() => Popup<PopupRoulette>(popup =>
    {
        (popup.rouletteSpinEase, popup.rouletteSpinAmount) = (Ease.OutQuart, 6);
        var controls = Column(
            popup.rouletteSpinButton = Button("", CommonButtonColor.GREEN, AdIcon, 38).Sized(360, 96).Named("Spin"),
            popup.timerbubbleObj = Tag(Tones.PaleSky, Icon("icon-duration", 40), popup.timerCountbubbleText = Snug("", Ink(28))),
            Paragraph(Texts.RouletteHint, Outlined(24))).Gap(14).Wide(600).Pivoted(Anchor.Top).At(Anchor.Center, 0, -338)
            .Beside(new Vector2(420, 110));
        popup.closeButton = CloseButton().At(Anchor.Center, 292, 452).Beside(new Vector2(680, 380));
        // The close button is listed on its own because it is a child of the stand, not of the
        // controls.
        popup.spinOnOffObjects = [controls, popup.closeButton.Node];

        // Built hidden; ShowReward switches it on when the opening state starts. Its name and that
        // of the card are part of the animation paths.
        popup.rewardDimButton = Catcher().Named("Reward").Hidden().Holding(
            Frame(Texts.YouWon).At(Anchor.Center, 0, 40).Named("Card")
                .Holding(popup.rewardSlot = Prize(), Text(Texts.ClickToGoOn, Muted())));
        return
        [
            Group(
                Wheel(popup).At(Anchor.Center, 0, 60).Beside(new Vector2(-260, 0)),
                Ribbon(Texts.RouletteTitle).At(Anchor.Center, 0, 446).Beside(new Vector2(-260, 386)),
                popup.closeButton,
                controls).Named("Stand"),
            popup.rewardDimButton,
            popup.test_Panel = TestPanel(popup),
        ];
    }, SpinAndReward());

    /// <summary>On a wide screen the wheel stands at the left and what works it at the right, so that the stand is less tall.</summary>
    static T Beside<T>(this T part, Vector2 wideOffset) where T : IScenePart
    {
        part.Node.Add(new WideScreenOffset(WideStandWidth, wideOffset));
        return part;
    }

    static Box Wheel(PopupRoulette popup)
    {
        // The face is a part of its own, so that turning it carries the prizes along while the
        // stand, rim, lights and pointer stay put.
        popup.rouletteAxis = Illustration("roulette-face").Box;
        for (int i = 0; i < WheelSegments; i++)
        {
            var icon = Icon(null, 92).At(Anchor.Center, 0, 206);
            var amount = Text("", Ink(36)).Wide(88).At(Anchor.Center, 0, 146);
            // Icon and amount sit above the group's centre, so turning the group moves them round
            // the wheel: segment 2 is turned by -90 degrees. The index in rouletteItemList is the
            // segment number.
            popup.rouletteAxis.Holding(Group(icon, amount).Turned(-360f / WheelSegments * i));
            popup.rouletteItemList.Add(new PopupRoulette.RouletteItem(icon, amount));
        }

        var wheel = Area(620, 620,
            Illustration("roulette-stand"),
            popup.rouletteAxis,
            Illustration("roulette-rim"),
            Illustration("roulette-lights").Named("Lights"),
            Illustration("roulette-hub"),
            popup.spinEndEffect = Rays(260).At(Anchor.Center, 0, 190).Hidden().Node,
            Illustration("roulette-pointer").At(Anchor.Center, 0, 300).Node.Add(new WheelPointer(popup)));
        wheel.Add<HitArea>();
        return wheel.Named("Wheel");
    }

    /// <summary>
    /// Its toggle and charge button are wired to the popup's handlers while building, but the panel
    /// comes back hidden, so nobody can reach them until it is shown.
    /// </summary>
    static Box TestPanel(PopupRoulette popup)
    {
        popup.test_resultFixToggle = Switch().toggle!;
        popup.test_resultFixToggle.Changed += popup.OnValueChange_TestToggle;
        popup.test_dropDown = Dropdown([.. Enumerable.Range(0, WheelSegments).Select(segment => $"{segment}")]);
        popup.test_chargeButton = RoundButton("green", Illustration("ui-plus"));
        popup.test_chargeButton.Clicked += popup.OnClick_Charge;
        return Card(Row(popup.test_resultFixToggle, popup.test_dropDown, popup.test_chargeButton))
            .Wide(520).Pivoted(Anchor.Top).At(Anchor.Top).Hidden();
    }

    /// <summary>The stand gives way to the prize, which also hides the wheel's jump back to its first segment.</summary>
    static AnimationGraph SpinAndReward() => new AnimationGraph()
        .State("Idle", Twinkling(seconds: 1.2f).At(0, player => ShowReward(player, false)))
        .State(PopupRoulette.SpinTrigger, Twinkling(seconds: 0.4f))
        .State(PopupRoulette.RewardOpenTrigger, new AnimationClip(0.4f)
            .At(0, player => ShowReward(player, true))
            .Hold(Stand, Channel.Opacity, 0)
            .Scale(Reward + "/Card", Curves.Between(0.3f, 1, Ease.OutBack)))
        .State(PopupRoulette.RewardCloseTrigger, new AnimationClip(0.2f)
            .Track(Stand, Channel.Opacity, Curves.Between(0, 1))
            .Track(Reward, Channel.Opacity, Curves.Between(1, 0)))
        .OnTrigger(PopupRoulette.SpinTrigger, PopupRoulette.SpinTrigger)
        .OnTrigger(PopupRoulette.RewardOpenTrigger, PopupRoulette.RewardOpenTrigger)
        .OnTrigger(PopupRoulette.RewardCloseTrigger, PopupRoulette.RewardCloseTrigger)
        .OnEnd(PopupRoulette.RewardCloseTrigger, "Idle");

    /// <summary>Every second bulb is lit; a turn by one bulb lights the others.</summary>
    static AnimationClip Twinkling(float seconds) =>
        new AnimationClip(seconds, loops: true).Track(Lights, Channel.Rotation, phase => phase < 0.5f ? 0 : 180f / WheelSegments);

    /// <summary>
    /// The overlay is looked up by its path at every call, so it must lie under the player's node
    /// by that name, or this throws.
    /// </summary>
    static void ShowReward(AnimationPlayer player, bool isShown) => player.Node.Find(Reward)!.SetActive(isShown);
}
