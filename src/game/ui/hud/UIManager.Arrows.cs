namespace Tumbelin.Game.UI;

// One arrow stands on the target; the other circles the player while the target is far away.
public sealed partial class UIManager
{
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

    public void SetTargetArrow(Vector3 targetPos)
    {
        _targetArrow?.Tr.Position = targetPos;
        _targetArrow?.Tr.BringToFront();
    }

    public void SetPlayerArrow(Vector3 playerPos, Vector3 targetPos)
    {
        if (_playerArrow is not { Tr: var arrow } || _mainCamera is not { } camera)
            return;

        var origin = playerPos + Vector3.UnitY * ChestHeight;
        var way = (targetPos - origin).XY;
        bool isInView = Math.Abs(way.Y) < camera.Size && Math.Abs(way.X) < camera.Size * camera.Aspect;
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
