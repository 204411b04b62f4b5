namespace Tumbelin.Game.UI.Popups;

/// <summary>Announces a special guest; it has no behaviour of its own.</summary>
public sealed class PopupVIPCustomer : PopupBase;
