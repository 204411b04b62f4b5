namespace Tumbelin.Game.Templates;

/// <summary>What a cat wears: the pictures dress-NAME-body and dress-NAME-head, as far as it has them.</summary>
sealed record Outfit(string Name, bool OnBody = true, bool OnHead = false)
{
    public static readonly Outfit Owner = new("owner");
    public static readonly Outfit Stocker = new("stocker", OnHead: true);
    public static readonly Outfit Cashier = new("cashier", OnHead: true);
    public static readonly Outfit Packer = new("packer", OnHead: true);

    /// <summary>No guest wears a cap or an apron, so staff stand out in a crowd.</summary>
    public static readonly IReadOnlyList<Outfit> Guests =
    [
        new("bell"),
        new("scarf"),
        new("sailor"),
        new("bow", OnBody: false, OnHead: true),
        new("boater", OnBody: false, OnHead: true),
        new("scholar", OnHead: true),
        new("daisy", OnHead: true),
    ];
}
