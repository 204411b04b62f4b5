namespace Tumbelin.Game.Templates;

/// <summary>Closes a box once it is full, so that a pile of boxes looks like one.</summary>
sealed class BoxLid(DonutsBox box, SpriteView lid) : Component, ILateUpdatable
{
    const string BackHalf = "_0";

    public void LateUpdate()
    {
        bool isFull = box.InputStackers.currentProductCount >= GameConfig.DonutBoxCount;
        if (isFull == lid.Enabled)
            return;

        lid.Enabled = isFull;
        if (isFull && box.sprites[0].Sprite is { } half)
            lid.Sprite = Art.Sprite(half.Name[..^BackHalf.Length]);
    }
}
