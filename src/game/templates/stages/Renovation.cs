namespace Tumbelin.Game.Templates;

/// <summary>Sits on a slot's body and changes the scenery when the slot is bought: a building site becomes a terrace.</summary>
sealed class Renovation : Component
{
    const float FadeSeconds = 0.4f;

    public List<Node> Comes { get; } = [];
    public List<Node> Goes { get; } = [];

    protected override void OnCreate()
    {
        foreach (var node in Goes)
            node.SetActive(false);

        foreach (var node in Comes)
        {
            node.SetActive(true);
            node.Opacity = 0;
            node.TweenOpacity(1, FadeSeconds);
        }
    }
}
