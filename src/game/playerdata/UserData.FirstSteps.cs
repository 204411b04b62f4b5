using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

// The two things that happen once on each stage: its door is opened and its start money is picked up.
public sealed partial class UserData
{
    Dictionary<int, StageFirstOpenData> userStageFirstOpen = [];

    public StageFirstOpenData GetFirstOpenData() => userStageFirstOpen.GetOrAdd(CurrentConcept);

    public void OnOpenFrontDoor() => TryTakeFirstStep(ref GetFirstOpenData().IsOpenFrontDoor, E_TutorialType.Open_FrontDoor);

    public void OnGetMoney()
    {
        // On the first stage the tutorial points the way instead.
        if (!TryTakeFirstStep(ref GetFirstOpenData().IsGetMoney, E_TutorialType.Get_Money) || CurrentConcept <= 0)
            return;

        if (GameScene.Instance.CurrentStage is { } stage)
            stage.GetFacilityByLevel(stage.GetLatetsUnlockLevel())?.ShowPurchaseCameraFocus();
    }

    bool TryTakeFirstStep(ref bool isTaken, E_TutorialType step)
    {
        if (isTaken)
            return false;

        isTaken = true;
        SaveUserStageData();
        TutorialManager.Instance.ClearTutorial(step, -1, false, false, null);
        return true;
    }

    public sealed class StageFirstOpenData
    {
        public bool IsOpenFrontDoor;
        public bool IsGetMoney;

        /// <summary>What a later version saved beside these, written back as it was.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? Others { get; set; }
    }
}
