/*
 * Fetches a coat's prefab under the animator's node, then has the animator rebind.
 */
namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Puts a coat on a cat.</summary>
public sealed class CatBodyManager : Component
{
    public CatBody? SetCatBody(string? catbodyname, AnimationPlayer animator)
    {
        // A null name looks up "KEY_"; when nothing is found, the animator is not rebound.
        if (PrefabManager.Instance.GetPrefab<CatBody>($"KEY_{catbodyname}", animator.Node) is not { } body)
            return null;

        body.Node.Name = "Cat";
        body.Node.LocalPosition = Vector3.Zero;
        animator.Rebind();
        return body;
    }
}
