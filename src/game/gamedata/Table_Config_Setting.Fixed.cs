namespace Tumbelin.Game.GameData;

// The values that are fixed in the program. All are floats, counts, ids and switches too; times are in seconds.
public sealed partial class Table_Config_Setting
{
    public float Const_SFX_Volume_Down => 0.7f;

    // Stacks
    public float Time_Product_Stack_Cooltime => 0.1f;
    public float Const_Product_Scale => 0.8f;
    public float Const_Product_Scale_Pop => 1.3f;
    public float Const_Product_Stack_Height => 0.2f;
    public float Const_Product_Stack_Height_Counter => 0.2f;
    public float Time_Product_Stack_Speed_Counter_Pop => 0.01f;

    // Characters
    public float Const_Player_Scale => 1;
    public float PlayerMoveSpeed => 1;
    public float Const_Staff_Stamina => 4;
    public float Time_Staff_Wait => 4;
    public float Const_Invite_Customer_Max => 5;
    public float Time_Customer_Enter => 1;

    // Spots and camera
    public float Time_Facility_Purchase_Pretime => 0.9f;
    public float Time_TrashCan_Pretime => 0.5f;
    public float Time_Main_Camera_Zoom_Move => 0.5f;
    public float Time_Main_Camera_Zoom_Wait => 0.5f;

    // Interface
    public float Time_UI_Money_Input => 0.015f;
    public float Time_UI_ToastMessage => 2;
    public float Const_Inhouse_Reward => 10;

    // Roulette
    public float Time_Roulette_SpinDuration => 5;
    public float Const_Roulette_Count_Max => 3;
    public float Time_Roulette_Cooltime => 600;

    // The costume bank and the piggy bank
    public float Const_ADBank_Cloth_Id1 => 52131;
    public float Const_ADBank_Cloth_Id2 => 52132;
    public float Const_ADBank_Cloth_Id3 => 52018;
    public float Const_ADBank_RewardCount => 15;
    public float Const_Cat_Bank_Reward_Item => 43002;
    public float Const_Cat_Bank_Step1_Max => 20;
    public float Const_Cat_Bank_Step3_Max => 40;

    // Interstitial advertisements, by national group, where the remote configuration is silent
    public float Time_AD_Interstitial_CoolTime => 600;
    public float Time_Interstitial_ad_Language_Target1 => 180;
    public float Time_Interstitial_ad_Language_Target2 => 180;
    public float Time_Interstitial_ad_Language_Target3 => 180;
    public float Ad_Interstitial_OpenStage_1 => 0;
    public float Ad_Interstitial_OpenStage_2 => 1;
    public float Ad_Interstitial_OpenStage_3 => 1;

    // Costumes
    public float Const_Costume_Normal_MaxLv => 6;
    public float Const_Costume_Rare_MaxLv => 9;
}
