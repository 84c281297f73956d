/*
 * Builds the locks that stand in front of a gate, each into a holder node that the gate supplies.
 * Loose parts are added as pieces, and the wooden, brick, armour and chain locks also get a
 * component, which for the last two is handed its moving parts. The concrete lock adds only its
 * chunks and the face over them. Sizes are shared through the constants, so the locks cover the
 * same part of a gate.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The five things that can close a gate. Each covers its lower half, and leaves the gate's number in view.</summary>
internal static class LockTemplates
{
    /// <summary>
    /// Gates place their own lock counts with these two values as well, so moving them moves those
    /// numbers too.
    /// </summary>
    public const float BadgeHeight = 0.68f;
    public const float BadgeZ = -0.78f;

    private const float Width = 2.7f;
    private const float Height = 1.28f;
    private const float Front = -0.42f;
    private const int BrickRows = 4;
    private const int ChunkColumns = 4;
    private const int ChunkRows = 3;
    private const float ShutterHeight = 1.12f;
    /// <summary>
    /// The shutter's back face is at -0.26, just in front of a power gate's counter numbers at
    /// -0.24, so it hides them.
    /// </summary>
    private const float ShutterZ = -0.3f;

    private static readonly Mesh Link = Box(0.26f, 0.17f, 0.06f, 0).Paint(Tone.Slate.Light)
        + Quad(0.14f, 0.06f).Paint(Palette.Ink).At(0, 0, -0.035f);

    /// <summary>
    /// Reads Link, so it must stay below it; static fields are set in the order of the text.
    /// </summary>
    private static readonly Mesh Chain = Link.Row(4, Vector3.UnitX * 0.34f)
        + Box(0.2f, 0.06f, 0.13f, 0).Paint(Tone.Slate.Main).Row(3, Vector3.UnitX * 0.34f);

    private static readonly Mesh Plank = Box(Width + 0.2f, 0.3f, 0.1f, 0.03f).Paint(Color.Hex(0xB9702F), Color.Hex(0xE8A65A))
        + Flat(Outlines.Circle(0.05f, 6)).Paint(Tone.Slate.Deep).At(1.28f, 0, -0.055f).Mirrored();

    private static readonly (float Y, float Tilt)[] Planks =
        [(0.66f, 19), (0.66f, -19), (1.16f, 2), (0.84f, -2), (0.52f, 1), (0.2f, -2)];

    private static readonly Mesh[] Bricks =
        [.. new uint[] { 0xE2603F, 0xCF4C35, 0xF07B4D }.Select(rgb => Box(0.65f, 0.3f, 0.36f).Paint(rgb))];
    private static readonly Mesh HalfBrick = Box(0.31f, 0.3f, 0.36f).Paint(0xD9553A);

    private static readonly Mesh[] Chunks = [.. Enumerable.Range(0, ChunkColumns * ChunkRows).Select(Chunk)];

    private static readonly Mesh ConcreteFace = Box(Width + 0.08f, Height + 0.06f, 0.5f, 0.06f)
        .Paint(Tone.Slate.Main, Tone.Slate.Light)
        + TrackParts.Stripes(Width - 0.1f, 0.24f, 7, Tone.Gold.Main).At(0, -0.44f, -0.26f);

    /// <summary>
    /// The origin is on the outer edge, so a turn of the node swings the leaf like a hinged door.
    /// The leaf runs from 0.01 to 1.34; placed at -1.35 it ends at -0.01 and leaves a gap of 0.02
    /// to its mirror image.
    /// </summary>
    private static readonly Mesh Door = (Box(Width / 2 - 0.02f, Height, 0.16f, 0.05f).Paint(Tone.Slate.Deep, Tone.Slate.Dark)
        + Quad(Width / 2 - 0.4f, Height - 0.4f).Paint(Color.Hex(0x4C5FA8)).At(0, 0, -0.085f)
        + Flat(Outlines.Circle(0.05f, 6)).Paint(Tone.Slate.Light).Row(4, Vector3.UnitX * 0.37f)
            .Row(2, Vector3.UnitY * 1.08f).At(0, 0, -0.09f))
        .At(Width / 4, Height / 2, 0);

    private static readonly Mesh OtherDoor = Door.Scale(-1, 1, 1);

    private static readonly Mesh Padlock = Box(1.44f, 0.86f, 0.3f, 0.1f).Paint(Tone.Gold.Dark, Tone.Gold.Light)
        + Tube([.. Outlines.Arc(new(0, 0.32f), 0.36f, -20, 200, 6).Select(point => new Vector3(point, 0))], 0.1f)
            .Paint(Tone.Slate.Light);

    // A roller shutter behind the chains, so that the counter of a chained gate reads as shut and not as half hidden.
    private static readonly Mesh Shutter = Box(Width + 0.2f, ShutterHeight, 0.08f, 0.03f).Paint(Tone.Slate.Dark, Tone.Slate.Main)
        + Quad(Width, 0.05f).Paint(Tone.Slate.Deep).Row(5, Vector3.UnitY * 0.2f).At(0, 0.04f, -0.045f);

    public static readonly Template Wood = new("Planks", holder =>
    {
        foreach (var (y, tilt) in Planks)
            holder.AddPiece("Plank", Plank).At(0, y, Front + (Math.Abs(tilt) > 10 ? tilt / 400 - 0.16f : 0)).Turn(0, 0, tilt);
        holder.Add<WoodenLock>();
    });

    public static readonly Template Brick = new("Bricks", holder =>
    {
        const float pitch = Width / 4;
        for (var row = 0; row < BrickRows; row++)
        {
            // Odd rows hold five bricks and even rows four, so that the joints are staggered.
            var count = 4 + row % 2;
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * pitch;
                // In a row of five the end bricks are centred on the wall's edge at 1.35 and would
                // stick out by half. They become half bricks and move inwards by a quarter of the
                // pitch, to about 1.18, which ends them at 1.34. In a row of four the outermost
                // centre is 1.01, so none is halved.
                var isHalf = Math.Abs(x) > Width / 2 - 0.1f;
                holder.AddPiece("Brick", isHalf ? HalfBrick : Bricks[(i + row * 2) % Bricks.Length])
                    .At(isHalf ? x - Math.Sign(x) * pitch / 4 : x, (row + 0.5f) * Height / BrickRows, Front);
            }
        }

        holder.Add<BrickWall>();
    });

    public static readonly Template Concrete = new("Concrete", holder =>
    {
        var chunks = holder.AddChild("Chunks");
        foreach (var (i, chunk) in Chunks.Index())
            chunks.AddPiece("Chunk", chunk).Node.LocalPosition = new Vector3(ChunkCentre(i), Front);
        // Slightly larger than the chunks together, and 0.5 deep against their 0.42, so it hides
        // them and their cracks while it is shown.
        holder.AddMesh("Intact", ConcreteFace).At(0, Height / 2, Front);
    });

    public static readonly Template Armor = new("Armour", holder =>
    {
        var chains = holder.AddChild("Chains");
        // The tilt's sign is side times level, so the four chains point at the badge and form a
        // cross. Their centres lie 0.72 across and 0.28 up or down from it, a slope of about 21
        // degrees, close to the 22 used.
        foreach (var (side, level) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            chains.AddMesh("Chain", Chain, TrackParts.Metal())
                .At(side * 0.72f, BadgeHeight + level * 0.28f, Front - 0.16f).Turn(0, 0, side * level * 22);
        }

        holder.Add(new ArmorDoor
        {
            _leftArmorDoor = holder.AddMesh("Left door", Door, TrackParts.Metal()).At(-Width / 2, 0, Front).Node,
            _rightArmorDoor = holder.AddMesh("Right door", OtherDoor, TrackParts.Metal()).At(Width / 2, 0, Front).Node,
            _chainHolder = chains,
            _chainExplodeParticles = AddBursts(holder, chains.Children),
            _armorLockText = holder.AddBadge("Armour count", BadgeHeight, BadgeZ - 0.1f),
        });
    });

    public static readonly Template Padlocked = new("Chain lock", holder =>
    {
        holder.AddMesh("Shutter", Shutter, TrackParts.Metal()).At(0, ShutterHeight / 2, ShutterZ);
        var padlock = holder.AddPiece("Padlock", Padlock, TrackParts.Metal()).At(0, 0.48f, Front - 0.16f).Node;
        Node[] chains = [AddChain(-0.85f, 0.86f, -22), AddChain(0.85f, 0.86f, 22), AddChain(0, 0.32f, 0)];
        // A chain is 1.28 long, so 2.1 times that makes the middle one span the lock's width of
        // 2.7.
        chains[2].LocalScale = new Vector3(2.1f, 1.3f, 1);
        holder.Add(new ChainLock
        {
            _lockRb = padlock.Get<Body>(),
            _lockAmountText = padlock.AddBadge("Lock count", 0, -0.22f),
            _leftChain = chains[0],
            _rightChain = chains[1],
            _midChain = chains[2],
            _chainExplodeParticles = AddBursts(holder, chains),
        });

        Node AddChain(float x, float y, float tilt) =>
            holder.AddMesh("Chain", Chain, TrackParts.Metal()).At(x, y, Front).Turn(0, 0, tilt).Node;
    });

    /// <summary>
    /// Makes one burst for each chain, in the same order, so the indexes of the two arrays match. A
    /// chain's local position is used as a place in the holder, so the chains' parent must sit at
    /// the holder's origin without a turn or scale.
    /// </summary>
    private static Node[] AddBursts(Node holder, IEnumerable<Node> chains) =>
        [.. chains.Select(chain => holder.AddDormant(GateEffects.ChainBurst, chain.LocalPosition))];

    /// <summary>
    /// Counts along the rows from the bottom left, the integer division giving the row. Index 5 is
    /// column 1 of row 1, with its centre at (-0.3375, 0.64).
    /// </summary>
    private static Vector2 ChunkCentre(int index) =>
        new((index % ChunkColumns + 0.5f) * Width / ChunkColumns - Width / 2, (index / ChunkColumns + 0.5f) * Height / ChunkRows);

    /// <summary>A cell of a grid whose inner corners are pushed about, so that neighbours still fit like cracks.</summary>
    private static Mesh Chunk(int index)
    {
        var (row, column) = Math.DivRem(index, ChunkColumns);
        Vector2[] corners = [Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)];
        return Extrude([.. corners.Select(corner => corner - ChunkCentre(index))], 0.42f, 0.04f)
            .Paint(Color.Lerp(Tone.Slate.Main, Tone.Slate.Light, index * 7 % 5 / 4f));

        // Depends on the grid point alone, so the cells that meet there get the same corner. On
        // the outer edge a corner may slide along it but not leave it: (0, 1) keeps x -1.35 while
        // y drops from 0.427 to about 0.336.
        static Vector2 Corner(int x, int y) => new(
            x * Width / ChunkColumns - Width / 2 + (x % ChunkColumns == 0 ? 0 : 0.2f * MathF.Sin(x * 5 + y * 2.4f)),
            y * Height / ChunkRows + (y % ChunkRows == 0 ? 0 : 0.12f * MathF.Sin(x * 2.1f + y * 4)));
    }
}
