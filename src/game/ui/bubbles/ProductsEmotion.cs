/*
 * Shows one of two pictures in a bubble, cash or an emotion; SetEmotion switches both nodes, so
 * the earlier picture goes, and then turns on the bubble itself.
 */
namespace Tumbelin.Game.UI;

/// <summary>A bubble that shows a customer paying or content.</summary>
public sealed class ProductsEmotion : Component
{
    public required Node _cashObject;
    public required Node _emotionObject;

    public enum Emotion
    {
        Cashier,
        HappyEmotion,
    }

    public void ActiveObject(bool active) => Node.SetActive(active);

    public void SetEmotion(Emotion emotion)
    {
        _cashObject.SetActive(emotion == Emotion.Cashier);
        _emotionObject.SetActive(emotion == Emotion.HappyEmotion);
        ActiveObject(true);
    }
}
