namespace SweetShift.Content.Models;

/// <summary>A kind of table at its three tiers, and where its guests and their food go.</summary>
public sealed class TableModel
{
    /// <summary>From the middle of the table to the middle of a seat, along x.</summary>
    private const float SeatDistance = 1;

    private const float PlateDistance = 0.33f;
    private const float SeatSpacing = 1.1f;

    internal TableModel(int seatsPerSide, float lift, Func<Tier, MeshBuilder> top, Func<Tier, MeshBuilder> chair)
    {
        var places = (
            from row in Enumerable.Range(0, seatsPerSide)
            from side in (int[])[-1, 1]
            select (Side: side, Z: ToyShapes.InRow(row, seatsPerSide, SeatSpacing).X)).ToArray();
        Seats = [.. places.Select(place => (new Vector3(place.Side * SeatDistance, lift, place.Z), place.Side * -90f))];
        Plates = [.. places.Select(place => new Vector3(place.Side * PlateDistance, TableModels.Height + lift + 0.02f, place.Z * 0.9f))];
        Footprint = seatsPerSide == 1 ? new(2.7f, 1.2f) : new(2.8f, 2.1f);
        Chairs = Tier.Each(chair);
        Tops = Tier.Each(tier => top(tier).Repeat(Plates.Length, (table, i) => table.Placed(Plates[i], place => Plate(place, tier))));
    }

    /// <summary>The table itself, by tier.</summary>
    public Mesh[] Tops { get; }

    /// <summary>One seat by tier, facing +z. Its origin is a sitter's root, so a high seat reaches below it to the floor.</summary>
    public Mesh[] Chairs { get; }

    /// <summary>The table with its seats, by tier.</summary>
    public Mesh[] Whole => field ??= [.. Tops.Zip(Chairs, Assemble)];

    /// <summary>The root of each sitter, and of the chair under them.</summary>
    public (Vector3 Position, float Yaw)[] Seats { get; }

    /// <summary>Where each seat's food stacks.</summary>
    public Vector3[] Plates { get; }

    public Vector2 Footprint { get; }

    private Mesh Assemble(Mesh top, Mesh chair) =>
        Seats.Aggregate(new MeshBuilder().Add(top), (whole, seat) => whole.Add(chair, seat.Position, Up(seat.Yaw))).Build();

    private static void Plate(MeshBuilder place, Tier tier) => place
        .Decal(Outlines.Oval(0.5f, 0.5f, 12), tier.IsTop ? Palette.Gold : Palette.White, Down(0.007f), ToyShapes.FaceUp)
        .Decal(Outlines.Oval(0.34f, 0.34f, 10), tier.IsTop ? Palette.Cream : Palette.Steel.Lighter(0.5f), Down(0.002f), ToyShapes.FaceUp);
}
