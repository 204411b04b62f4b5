namespace Tumbelin.Game.Simulation.Stage;

/// <summary>What one kind of staff carries on a stage.</summary>
public sealed class StageStaffData(int npcIndex)
{
    public int NPCIndex => npcIndex;

    /// <summary>The products that it delivers.</summary>
    public List<int> PushProducts { get; } = [];

    /// <summary>The materials that it fetches.</summary>
    public List<int> PopProducts { get; } = [];

    /// <summary>Its staff room has been bought.</summary>
    public bool IsEnable { get; set; }

    /// <summary>Some product of the stage needs it.</summary>
    public bool IsHirable { get; private set; }

    public void Deliver(int productIndex)
    {
        PushProducts.Add(productIndex);
        IsHirable = true;
    }
}
