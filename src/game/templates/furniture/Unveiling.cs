namespace Tumbelin.Game.Templates;

/// <summary>Takes a slot's for-sale glyph away when its body appears; the pad itself stays on to sell upgrades.</summary>
sealed class Unveiling(Node glyph) : Component
{
    protected override void OnEnable() => glyph.SetActive(false);
}
