namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    const float SpeedOfferSeconds = 180;

    public List<BuffArea> buffAreas = [];

    /// <summary>The game time before which each group is not shown again.</summary>
    readonly Dictionary<E_BuffGroup, double> buffTimer = [];

    readonly Dictionary<E_BuffGroup, Routine> boostTimers = [];
    Routine? co_BuffTimer;

    public void InitBuffArea()
    {
        if (buffAreas.Count == 0)
            buffAreas = Node.GetAllInChildren<BuffArea>();

        buffAreas.ForEach(area => area.InitBuff(E_BuffGroup.None));
        ShowBuffArea(E_BuffGroup.PlayerStack);
        co_BuffTimer?.Stop();
        co_BuffTimer = StartRoutine(coBuffTimer(SpeedOfferSeconds));
    }

    /// <summary>Offers a buff in the free zone nearest to the player, unless it is on offer already.</summary>
    public void ShowBuffArea(E_BuffGroup bufftype)
    {
        bool isPointless = bufftype == E_BuffGroup.PlayerPrice && GetLatetsUnlockLevel() == 1;
        if (isPointless || buffAreas.Exists(area => area.BuffType == bufftype))
            return;

        GameUtil.ShuffleByDistance(buffAreas, GameScene.Instance.Player.Node);
        float coolDown = (float)(buffTimer.GetValueOrDefault(bufftype) - Time.Elapsed);
        buffAreas.Find(area => area.BuffType == E_BuffGroup.None)?.ShowBuffArea(bufftype, coolDown, RecordCoolDown);
    }

    /// <summary>Times a boost. Each group has its own timer, whichever zone gave it, so one never cuts another short.</summary>
    public void StartBoostTimer(E_BuffGroup group, float seconds)
    {
        boostTimers.GetValueOrDefault(group)?.Stop();
        boostTimers[group] = StartRoutine(TimeBoost(group, seconds));
    }

    void RecordCoolDown(E_BuffGroup group, float seconds) => buffTimer[group] = Time.Elapsed + seconds;

    IEnumerator<Wait> TimeBoost(E_BuffGroup group, float seconds)
    {
        yield return Wait.Seconds(seconds);
        UserData.Instance.RemoveBoostBuff(group);
        yield return Wait.Seconds(seconds);
        RecordCoolDown(group, seconds);
    }

    /// <summary>From the last second of <paramref name="time"/> on, offers speed whenever nothing else is on offer.</summary>
    IEnumerator<Wait> coBuffTimer(float time)
    {
        yield return Wait.Seconds(time - 1);
        while (buffAreas.Count > 0)
        {
            if (buffAreas.TrueForAll(static area => area.BuffType == E_BuffGroup.None))
                ShowBuffArea(E_BuffGroup.PlayerSpeed);

            yield return Wait.NextFrame;
        }
    }
}
