namespace Tumbelin.Game.Templates;

/// <summary>Turns a vehicle's wheels by the way it has come, and lays them and its shadow along its heading.</summary>
sealed class Wheels(SpriteView[] wheels) : Component, ILateUpdatable
{
    const float WayPerPicture = 0.2f;

    readonly Sprite?[] pictures = [Art.Sprite("car-wheel-1"), Art.Sprite("car-wheel-2"), Art.Sprite("car-wheel-3")];
    AnimationPlayer? animator;
    Vector2 lastPosition;
    float turned;

    public void LateUpdate()
    {
        bool isFront = animator?.GetFlag(Cues.Front) ?? true;
        Node.LocalScale = new(isFront ? -1 : 1, 1);

        var position = Node.Position.XY;
        turned = (turned + Vector2.Distance(position, lastPosition) / WayPerPicture) % pictures.Length;
        lastPosition = position;
        foreach (var wheel in wheels)
            wheel.Sprite = pictures[isFront ? (int)turned : ^(1 + (int)turned)];
    }

    protected override void OnEnable() => animator = Node.GetInParents<AnimationPlayer>();
}
