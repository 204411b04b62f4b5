namespace Tumbelin.Game.UI;

/// <summary>Says which goods a counter shows.</summary>
public sealed record GoodsUI(GoodsType goodsType, GoodsElement goodsElement);
