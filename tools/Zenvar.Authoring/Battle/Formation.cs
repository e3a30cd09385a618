namespace Zenvar.Authoring.Battle;

/// <summary>
/// One level's enemy: a symmetric shape with fighters in front and shooters behind, promoted until it has the wanted power.
/// </summary>
internal sealed class Formation
{
    public const int Width = 7;

    private const int depth = 9;
    private const int centre = Width / 2;

    // A shape ranks the places by row and by distance from the centre column; the lowest are manned.
    private static readonly Func<int, int, double>[] shapes =
    [
        (row, side) => row * 4 + side,
        (row, side) => row + side * 1.1 + (row < side ? 9 : 0),
        (row, side) => Math.Abs(row - 2) + side,
        (row, side) => row + (3 - side) * 1.1 + (row < 3 - side ? 9 : 0),
        (row, side) => row + side * .2 + (row + side) % 2 * 7,
        (row, side) => row + (side == 2 ? 0 : side == 0 ? 1.5 : 5),
        (row, side) => Math.Max(row, side * 1.6) + row * .1,
        (row, side) => row + side * .3 + row % 3 / 2 * 8,
    ];

    private readonly List<Post> posts;

    public Formation(int level, double power, Random random)
    {
        var hasBoss = DifficultyCurve.HasBoss(level);
        var headcount = Math.Min(Math.Round(power), DifficultyCurve.Headcount(level) * (hasBoss ? .8 : .85 + .4 * random.NextDouble()));
        posts = Man(shapes[level < 4 ? 0 : random.Next(shapes.Length)], Math.Max(1, (int)Math.Round(headcount)));
        Recruit(level, power / headcount, random);

        var leader = posts.Where(post => post.Side == 0).MinBy(post => Math.Abs(post.Row - 1)) ?? posts[0];
        leader.Share = hasBoss ? 3.5 : 1.8;
        Promote(power);
    }

    /// <summary>Front row first: an item id for each column, or null.</summary>
    public IEnumerable<string?[]> Rows
    {
        get
        {
            var front = posts.Min(post => post.Row);
            return Enumerable.Range(front, posts.Max(post => post.Row) - front + 1).Select(row => Enumerable.Range(0, Width)
                .Select(column => posts.Find(post => post.Row == row && post.Side == Math.Abs(column - centre))?.ItemId).ToArray());
        }
    }

    private static List<Post> Man(Func<int, int, double> shape, int headcount)
    {
        var places = from row in Enumerable.Range(0, depth)
                     from side in Enumerable.Range(0, centre + 1)
                     where headcount != 2 || side > 0
                     orderby shape(row, side)
                     select new Post(row, side);
        var manned = new List<Post>();
        foreach (var post in places.TakeWhile(_ => manned.Sum(post => post.Count) < headcount))
            manned.Add(post);
        return manned;
    }

    private void Recruit(int level, double averagePower, Random random)
    {
        var known = Breed.All.Where(breed => breed.Debut <= level && breed.Power(breed.Ranks.Length) >= averagePower).ToArray();
        random.Shuffle(known);

        // A newcomer gets a level of its own to be noticed in, and the first enemies are monsters and not soldiers like the player's.
        var roster = known.OrderBy(breed => breed.Debut != level).ThenBy(breed => level < 8 && !breed.IsMonster).ToList();
        var fighters = roster.Where(breed => !breed.IsRanged).Take(level < 8 ? 1 : 2).ToList();
        var shooters = roster.Where(breed => breed.IsRanged).Take(2).ToList();
        var lastFightingRow = posts.OrderBy(post => post.Row).ElementAt((int)((posts.Count - 1) * (.35 + .35 * random.NextDouble()))).Row;
        foreach (var post in posts)
        {
            var line = post.Row <= lastFightingRow || shooters.Count == 0 ? fighters : shooters;
            post.Breed = line[(post.Row + post.Side / 2) % line.Count];
            post.Share = .6 + .8 * random.NextDouble();
        }
    }

    private void Promote(double wanted)
    {
        while (true)
        {
            var missing = wanted - posts.Sum(post => post.Power * post.Count);
            var next = posts.Where(post => post.Level < post.Breed.Ranks.Length && post.Gain < missing * 2)
                .MinBy(post => post.NextPower / post.Share);
            if (next is null)
                return;
            next.Level++;
        }
    }

    /// <summary>A place in the centre column, or a mirrored pair of places.</summary>
    private sealed record Post(int Row, int Side)
    {
        public Breed Breed { get; set; } = null!;
        public int Level { get; set; } = 1;

        /// <summary>How much of the formation's power it gets, relative to the others.</summary>
        public double Share { get; set; }

        public int Count => Side == 0 ? 1 : 2;
        public double Power => Breed.Power(Level);
        public double NextPower => Breed.Power(Level + 1);
        public double Gain => (NextPower - Power) * Count;
        public string ItemId => $"{Breed.Name}_{Level}";
    }
}
