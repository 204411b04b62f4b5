namespace Tumbelin.Engine.UI;

/// <summary>A component that can size its box to what it holds.</summary>
public interface ISelfSizing
{
    void Resize();
}
