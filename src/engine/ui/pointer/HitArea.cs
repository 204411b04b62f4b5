namespace Tumbelin.Engine.UI;

/// <summary>Makes its box catch the pointer. Pictures and labels alone let it through.</summary>
public class HitArea : Component
{
    public Box Box => (Box)Node;
}
