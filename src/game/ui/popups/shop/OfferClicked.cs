namespace Tumbelin.Game.UI.Popups;

/// <summary>Reports a click on an offer: its row, the element that shows it, and the section or category it stands in.</summary>
public delegate void OfferClicked<in TKind>(Table_Shop_Data offer, Node element, TKind kind);
