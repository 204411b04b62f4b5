namespace Tumbelin.Game.Templates;

/// <summary>Draw orders for the tall walls and what lies beyond them. No cat ever passes behind these.</summary>
static class Backdrop
{
    public const int Beyond = -4;
    public const int Wall = -3;
    public const int Hanging = -2;
    public const int Post = -1;
}
