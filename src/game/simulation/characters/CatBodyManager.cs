namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Puts a coat on a cat.</summary>
public sealed class CatBodyManager : Component
{
    public CatBody? SetCatBody(string? catbodyname, AnimationPlayer animator)
    {
        if (PrefabManager.Instance.GetPrefab<CatBody>($"KEY_{catbodyname}", animator.Node) is not { } body)
            return null;

        (body.Node.Name, body.Node.LocalPosition) = ("Cat", Vector3.Zero);
        animator.Rebind();
        return body;
    }
}

/// <summary>The root of a cat's drawn body.</summary>
public sealed class CatBody : Component
{
    public SpriteView? ShadowSprite { get; init; }
}
