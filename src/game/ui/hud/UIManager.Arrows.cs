namespace Tumbelin.Game.UI;

// One arrow stands on the target; the other circles the player while the target is far away.
public sealed partial class UIManager
{
    /// <summary>How far above the middle of its pad the target arrow's tip rests: on the pad, and clear of its price.</summary>
    public const float TipLift = 0.3f;

    const float arrowRadius = 2.5f;
    const float ChestHeight = 0.5f;

    Camera? _mainCamera;
    TutorialArrow? _playerArrow;
    TutorialArrow? _targetArrow;

    public static float CalculateRadian(Vector3 playerPos, Vector3 targetPos) =>
        MathF.Atan2(targetPos.Y - playerPos.Y, targetPos.X - playerPos.X);

    /// <summary>Takes the main camera as the one that decides whether a target is in view.</summary>
    public void InitArrowSetting() => _mainCamera = Camera.Main;

    /// <summary>The target's arrow always points down, whatever is asked for.</summary>
    public void ActivateArrow(TutorialArrow.Dir targetArrowDir)
    {
        _playerArrow ??= TakeArrow();
        _targetArrow ??= TakeArrow();
        _playerArrow?.Node.SetActive(true);
        _targetArrow?.Node.SetActive(true);
        _targetArrow?.SetDirection(TutorialArrow.Dir.Bottom);
    }

    public void OnArrowUpdate(Vector3 playerPos, Vector3 targetPos)
    {
        SetPlayerArrow(playerPos, targetPos);
        SetTargetArrow(targetPos);
    }

    /// <param name="targetPos">The middle of the pad or spot that the player is sent to.</param>
    public void SetTargetArrow(Vector3 targetPos)
    {
        _targetArrow?.Tr.Position = targetPos + Vector3.UnitY * TipLift;
        _targetArrow?.Tr.BringToFront();
    }

    public void SetPlayerArrow(Vector3 playerPos, Vector3 targetPos)
    {
        if (_playerArrow is not { Tr: var arrow } || _mainCamera is not { } camera)
            return;

        // The camera may be on its way to the target, or back from it, while the player stands elsewhere.
        var origin = playerPos + Vector3.UnitY * ChestHeight;
        var way = (targetPos - origin).XY;
        var fromCamera = targetPos.XY - camera.Node.Position.XY;
        bool isInView = Math.Abs(fromCamera.Y) < camera.Size && Math.Abs(fromCamera.X) < camera.Size * camera.Aspect;
        arrow.SetActive(!isInView);
        arrow.Rotation = float.RadiansToDegrees(CalculateRadian(origin, targetPos));
        arrow.Position = origin + (way.Direction * arrowRadius).WithZ(0);
    }

    public void DisableArrows()
    {
        _playerArrow?.Node.SetActive(false);
        _targetArrow?.Node.SetActive(false);
    }

    public void KillArrows()
    {
        _playerArrow?.Kill();
        _targetArrow?.Kill();
        _playerArrow = _targetArrow = null;
    }

    TutorialArrow? TakeArrow() =>
        PrefabManager.Instance.GetPrefab<TutorialArrow>(PrefabManager.KEY_Tutorial_Arrow, InGameUITr_Front);
}
