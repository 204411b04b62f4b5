namespace Tumbelin.Playtest;

/// <summary>
/// Finds the shop's bottleneck. Every chore that could be done now gets a need, where 1 means that sales have stopped for want
/// of it, and the greatest need for the least walking wins.
/// </summary>
static class Work
{
    /// <summary>What doing a chore costs besides getting there, in world units of walking.</summary>
    const float Handling = 8;

    /// <summary>The need of a chore that is only better than standing about.</summary>
    const double Slight = 0.02;

    public static Chore? MostPressing()
    {
        IEnumerable<(Chore Chore, double Need)> choices = Shop.Carrying switch
        {
            0 => Fetching().Concat(Clearing()).Concat(Serving()).Concat(Collecting()),
            GameConfig.TrashIndex => Shop.Arms.IsMax() ? [(Chores.ThrowAway(), 1)] : Clearing().Append((Chores.ThrowAway(), 0.3)),
            _ => Delivering(),
        };
        return choices.Where(choice => choice.Need > 0).OrderByDescending(choice => PerEffort(choice.Need, choice.Chore.Spot))
            .Select(choice => choice.Chore).FirstOrDefault();
    }

    public static double PerEffort(double gain, ColliderTrigger spot) => gain / (Handling + Shop.DistanceTo(spot));

    /// <summary>From 1 for an empty shelf down to 0 for a full one.</summary>
    static double Hunger(ProductStacker shelf) => Math.Pow((double)Math.Max(Shop.Room(shelf), 0) / shelf.MaxProductCount, 2);

    /// <summary>How much of an armful lies on the shelf.</summary>
    static double Armful(ProductStacker shelf) =>
        Math.Min((double)shelf.currentProductCount / Math.Min(Shop.Arms.MaxProductCount, shelf.MaxProductCount), 1);

    static IEnumerable<(Chore Chore, double Need)> Shelves(int kind)
    {
        foreach (var counter in Shop.Bought<SalesCounter>().Where(counter => counter.ProductsStacker.CurrentProductIndex == kind))
            yield return (Chores.Stock(counter), Hunger(counter.ProductsStacker));

        if (kind == GameConfig.DonutsIndex && Shop.Stage.GetVehicleCounter() is not null)
        {
            foreach (var packer in Shop.Bought<FacilityDonutBox>())
                yield return (Chores.Stock(packer), Hunger(packer.InputStackers) * (packer.OutputStacker.IsMax() ? Slight : 1));
        }
    }

    static double Demand(int kind) => Shelves(kind).Select(shelf => shelf.Need).DefaultIfEmpty().Max();

    static IEnumerable<(Chore Chore, double Need)> Fetching()
    {
        double forDonuts = Demand(GameConfig.DonutsIndex), forBoxes = Demand(GameConfig.DonutsBoxIndex);
        foreach (var maker in Shop.Bought<FacilityDonut>())
            yield return (Chores.Fetch(maker), forDonuts * Math.Max(Armful(maker.ProductStacker), Slight));

        // Boxes are worth several donuts each, so even one is worth the walk.
        foreach (var packer in Shop.Bought<FacilityDonutBox>())
            yield return (Chores.FetchBoxes(packer), forBoxes * Math.Sqrt(Armful(packer.OutputStacker)));
    }

    static IEnumerable<(Chore Chore, double Need)> Clearing()
    {
        var dirty = Shop.Stage.Tables.FindAll(table => Shop.Trash(table) > 0);
        double share = (double)dirty.Count / Math.Max(Shop.Stage.Tables.Count, 1);
        double need = Shop.Stage.Tables.Exists(table => table.IsUsable) ? share : 1 + share;
        return dirty.Select(table => (Chores.Clear(table), need));
    }

    static IEnumerable<(Chore Chore, double Need)> Serving()
    {
        foreach (var counter in Shop.Bought<SalesCounter>().Where(counter => !counter.HasStaff && Shop.CanSell(counter)))
            yield return (Chores.Serve(counter), 1 - Hunger(counter.ProductsStacker) / 2);

        foreach (var packer in Shop.Bought<FacilityDonutBox>().Where(packer => !packer.HasStaff && Shop.CanPack(packer)))
            yield return (Chores.Pack(packer), 1 - Hunger(packer.InputStackers));
    }

    static IEnumerable<(Chore Chore, double Need)> Collecting() =>
        Shop.Bought<SalesCounter>().Where(counter => Shop.Notes(counter) > 0).Select(counter => (Chores.Collect(counter), Slight));

    /// <summary>A load that no shelf has room for keeps the cat from clearing tables, so in the end it goes in the bin.</summary>
    static IEnumerable<(Chore Chore, double Need)> Delivering()
    {
        var shelves = Shelves(Shop.Carrying).Where(shelf => shelf.Need > 0).ToList();
        if (shelves.Count > 0)
            return shelves;

        bool willMakeRoom = Shop.Bought<SalesCounter>()
            .Any(counter => counter.ProductsStacker.CurrentProductIndex == Shop.Carrying && Shop.CanSell(counter));
        return willMakeRoom ? Serving() : [(Chores.ThrowAway(), 1)];
    }
}
