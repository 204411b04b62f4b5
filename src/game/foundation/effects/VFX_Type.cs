namespace Tumbelin.Game.Foundation;

/// <summary>The visual effects; each has one template.</summary>
public enum VFX_Type
{
    VFX_Smoke_02,
    VFX_Smoke_03,
    VFX_Buff_CH,
    VFX_Buff_NPC,
    VFX_Spawn_NPC,
    VFX_Change_CH,
    VFX_ForceMachine,
    VFX_Buff_Machine,
    VFX_Clock,
    VFX_ConfettiExplosion,
    VFX_FacilityUpgrade,
    VFX_FacilityComplete,
}
