/*
 * Reports the player's progress through the tutorial, each listed event at most once.
 * OnClearTutorialSuccess passes on the type and level of the cleared row; SendTutorialLog looks
 * for the first entry in _tutoLogList that fits, sends its name and removes it. That list starts
 * empty and has to be filled before any step can be reported. The two debug methods stand apart
 * from this and write only to the local log.
 */
using System.Diagnostics;
using static Tumbelin.Game.GameData.E_TutorialType;

namespace Tumbelin.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// In an entry this fits every level. As the level of a cleared row it is an ordinary number,
    /// so 0 does not fit an entry for level 3.
    /// </summary>
    const int AnyLevel = 0;

    /// <summary>Only a build that defines this symbol keeps the calls to the tutorial's debug log.</summary>
    const string DebugLogSymbol = "TUTORIAL_LOG";

    /// <summary>
    /// Open_Table_1 stands here twice and is told apart by its level: 3 and 11 send different
    /// names, and any other level sends none. The search takes the first fit, so an entry for any
    /// level placed ahead of these two would be used before them.
    /// </summary>
    static readonly (E_TutorialType Type, int Level, string Name)[] OnceOnlyEvents =
    [
        (E_TutorialType.Control, AnyLevel, "tutorial_start"),
        (Open_FrontDoor, AnyLevel, "tutorial_gate_open"),
        (Get_Money, AnyLevel, "tutorial_money_gain"),
        (Guide_DonutCounterUpgrade, AnyLevel, "tutorial_hire_cashier"),
        (Open_DonutCounter, AnyLevel, "tutorial_counter_open"),
        (Open_DonutMaker, AnyLevel, "tutorial_machine_open"),
        (Guide_DisplayDonut, AnyLevel, "tutorial_donut_move"),
        (Guide_SellDonut, AnyLevel, "tutorial_donut_sell"),
        (Get_CounterMoney, AnyLevel, "tutorial_money_gain2"),
        (Guide_StackTrash, AnyLevel, "tutorial_table_clean"),
        (Guide_ThrowTrash, AnyLevel, "tutorial_throw_trash"),
        (Open_HRRoom, AnyLevel, "tutorial_hr_open"),
        (Guide_HRHireStaff, AnyLevel, "tutorial_hire_staff"),
        (Open_UpgradeRoom, AnyLevel, "tutorial_upgrade_open"),
        (Guide_UpgradePlayer, AnyLevel, "tutorial_upgrade_mspd"),
        (Guide_DonutMakerUpgrade, AnyLevel, "tutorial_upgrade_machine"),
        (Open_DonutBoxDisplay, AnyLevel, "tutorial_thrivethru_open"),
        (Open_DonutBoxMaker, AnyLevel, "tutorial_donutbox_open"),
        (Guide_DonutBoxDisplayDonut, AnyLevel, "tutorial_donut_move2"),
        (Guide_MakeDonutBox, AnyLevel, "tutorial_make_donutbox"),
        (Guide_DisplayDonutBox, AnyLevel, "tutorial_move_donutbox"),
        (Guide_SellDonutBox, AnyLevel, "tutorial_donutbox_sell"),
        (Open_Table_1, 3, "tutorial_table_open"),
        (Open_Table_4, AnyLevel, "tutorial_table_open2"),
        (Open_Table_1, 11, "tutorial_table_open3"),
    ];

    /// <summary>The events that this run has yet to send.</summary>
    readonly List<(E_TutorialType Type, int Level, string Name)> _tutoLogList = [];

    /// <summary>
    /// Without the symbol the compiler drops the whole call, arguments included, so a message must
    /// not contain work that the game relies on.
    /// </summary>
    [Conditional(DebugLogSymbol)]
    public static void TutorialLog(string message) => Log.Info(message);

    [Conditional(DebugLogSymbol)]
    public static void TutorialLog_Error(string message) => Log.Error(message);

    public void OnClearTutorialSuccess(Table_Tutorial_Data row) => SendTutorialLog(row.Type, row.Level);

    public void SendTutorialLog(E_TutorialType type, int level)
    {
        int index = _tutoLogList.FindIndex(entry => entry.Type == type && (entry.Level == AnyLevel || entry.Level == level));
        // This is an ordinary outcome: the step has no event, or its event has already been sent.
        if (index < 0)
            return;

        SendTutorialLog(_tutoLogList[index].Name);
        // Removing the entry is what keeps a step that is cleared again from being reported twice.
        _tutoLogList.RemoveAt(index);
    }

    /// <summary>Sends an event once for each install, with the attribution token that the settings give it.</summary>
    public void SendTutorialLog(string name) => Qel_Log.SimpleLog(name);
}
