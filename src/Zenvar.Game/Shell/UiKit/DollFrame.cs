using System.Collections.Concurrent;

namespace Zenvar.Game.Shell.UiKit;

/// <summary>One moment of a pose: the figure's layers, each turned round its pivot.</summary>
internal sealed record DollFrame(DollFrame.Look Moment) : Artwork
{
    public const int Count = 8;

    /// <summary>The frame of a stand-in: the whole picture, unmoving.</summary>
    private const int standIn = -1;

    private static readonly ConcurrentDictionary<Look, DollFrame> known = new();
    private static readonly ConcurrentDictionary<(string Art, bool IsFoe), (ArtLayer Layer, VectorArt Art)[]> figures = new();
    private static readonly ConcurrentDictionary<(string Art, bool IsFoe), System.Threading.Tasks.Task> reading = new();
    private static readonly ConcurrentDictionary<(string Art, bool IsFoe), long> standingIn = new();
    private static System.Threading.Tasks.Task lastRead = System.Threading.Tasks.Task.CompletedTask;

    public static DollFrame Of(Look look) => known.GetOrAdd(look, static look => new DollFrame(look));

    /// <summary>
    /// The look to show now. Each layer of a figure is a picture of its own, and reading them all costs more than a frame, so where the
    /// stage reads art ahead they are read off the main thread, and until then the figure stands still in its whole picture.
    /// </summary>
    public static Look Showable(Look look)
    {
        var figure = (look.Art, look.IsFoe);
        var stage = Stage.Current;
        if (!stage.ReadsArtAhead || (figures.ContainsKey(figure) && standingIn.GetValueOrDefault(figure, -1) != stage.Time.Frame))
            return look;

        // A broken file is left for the main thread to report. A figure whose layers arrive while a frame is drawn still stands in for
        // the rest of it, whose second pass would otherwise paint all its new poses at once.
        if (ReadAhead(figure, Assets.Art).IsFaulted)
            return look;
        standingIn[figure] = stage.Time.Frame;
        return look with { Pose = DollPose.Still, Frame = standIn };
    }

    /// <summary>
    /// Has a figure's layers read off the main thread now, where the stage reads art ahead, for a screen about to show it.
    /// </summary>
    public static void ReadAhead(string art, bool isFoe)
    {
        if (Stage.Current.ReadsArtAhead && !figures.ContainsKey((art, isFoe)))
            ReadAhead((art, isFoe), Assets.Art);
    }

    /// <summary>
    /// Has the whole pictures of figures in the foe's colours read off the main thread, where the stage reads art ahead, for a fight
    /// whose enemy is drawn up only as it opens. A foe stands in its picture until its layers are read, and reading that only then
    /// costs the battle's opening frame some 20 ms a figure.
    /// </summary>
    public static void ReadFoesAhead(IEnumerable<string> arts)
    {
        if (!Stage.Current.ReadsArtAhead)
            return;

        var (art, keys) = (Assets.Art, arts.Select(key => StandInOf(key, isFoe: true)).ToList());
        lock (reading)
            lastRead = lastRead.ContinueWith(_ => keys.ForEach(key => ReadStandIn(art, key)), System.Threading.Tasks.TaskScheduler.Default);
    }

    // Apart from Showable, whose every call would otherwise allocate the closure. Figures are read one after another, each a single work
    // item of the shared pool: an army read all at once would hold the pool's threads while a frame paints its stand-ins on every core.
    private static System.Threading.Tasks.Task ReadAhead((string Art, bool IsFoe) figure, ArtSource art) =>
        reading.GetOrAdd(figure, figure =>
        {
            lock (reading)
                return lastRead = lastRead.ContinueWith(
                    _ => figures.GetOrAdd(figure, figure => ReadLayers(art, figure)), System.Threading.Tasks.TaskScheduler.Default);
        });

    public override float Bleed(Vector2 size) => size.X * (Moment.Pose is DollPose.Still or DollPose.Idle ? .04f : .16f);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Moment.Frame == standIn)
        {
            canvas.Scale(Moment.FacesLeft ? -1 : 1, 1, size.X / 2, 0);
            SvgArtwork.Of(StandInOf(Moment.Art, Moment.IsFoe), grey: Moment.Grey).Paint(canvas, size);
            return;
        }

        if (figures.GetOrAdd((Moment.Art, Moment.IsFoe), figure => ReadLayers(Assets.Art, figure)) is not [var first, ..] layers)
        {
            SvgArtwork.Of(Moment.Art, grey: Moment.Grey).Paint(canvas, size);
            return;
        }

        var artSize = first.Art.Size;
        var stance = Stance.At(Moment.Pose, (float)Moment.Frame / Count);
        canvas.BeginRecolor(Moment.Grey);
        canvas.Scale(size.X / artSize.X, size.Y / artSize.Y);
        canvas.Scale(Moment.FacesLeft ? -1 : 1, 1, artSize.X / 2, 0);
        foreach (var ((name, pivot), art) in layers)
        {
            canvas.Save();
            if (name != "shadow")
            {
                canvas.RotateDegrees(stance.Lean, artSize.X / 2, artSize.Y * .9f);
                canvas.Translate(0, name is "legL" or "legR" ? Math.Min(0, stance.Bob) : stance.Bob);
                canvas.RotateDegrees(stance.Turn(name), pivot.X, pivot.Y);
            }

            canvas.DrawPicture(art.Picture);
            canvas.Restore();
        }

        canvas.EndRecolor(Moment is { Pose: DollPose.Flinch, Frame: < Count / 2 } ? new SKColor(0xffffa0a0) : SKColors.White);
    }

    private static string StandInOf(string art, bool isFoe) => isFoe ? $"{art}@foe" : art;

    private static void ReadStandIn(ArtSource art, string key)
    {
        try
        {
            art.Find(key);
        }
        catch (ContentException)
        {
            // Left for the battle that shows the figure to report.
        }
    }

    private static (ArtLayer Layer, VectorArt Art)[] ReadLayers(ArtSource art, (string Art, bool IsFoe) figure) =>
        [.. art.LayersOf(figure.Art).Select(layer => (layer, art.Find($"{figure.Art}{(figure.IsFoe ? "@foe" : "")}#{layer.Name}")!))];

    internal readonly record struct Look(string Art, bool IsFoe, bool FacesLeft, bool Grey, DollPose Pose, int Frame);

    /// <summary>Degrees clockwise for a figure that faces right; the bob is in the art's units, downwards.</summary>
    private readonly record struct Stance(
        float Lean = 0, float Bob = 0, float Legs = 0, float Head = 0, float Weapon = 0, float Offhand = 0, float Wings = 0)
    {
        public static Stance At(DollPose pose, float t)
        {
            var wave = MathF.Sin(t * MathF.Tau);
            var arc = MathF.Sin(t * MathF.PI);

            // Drawn back until 40 %, through the blow at 60 %, and home.
            var swing = t < .4f ? -t / .4f * .6f : t < .63f ? float.Lerp(-.6f, 1, (t - .4f) / .23f) : (1 - t) / .37f;
            return pose switch
            {
                DollPose.Idle => new(Bob: 1.2f + 1.2f * wave, Head: 1.5f * wave, Weapon: 3 * wave, Offhand: -2 * wave, Wings: 10 * wave),
                DollPose.Run =>
                    new(Lean: 6, Bob: -5 * MathF.Abs(wave), Legs: 26 * wave, Weapon: -12 * wave, Offhand: 12 * wave, Wings: 20 * wave),
                DollPose.Strike => new(Lean: 11 * swing, Head: 4 * swing, Weapon: 62 * swing, Offhand: -14 * swing, Wings: 16 * swing),
                DollPose.Shoot => new(Lean: -6 * swing, Head: -3 * swing, Weapon: -14 * arc, Offhand: 18 * swing, Wings: 16 * swing),
                DollPose.Flinch => new(Lean: -11 * arc, Head: -9 * arc, Weapon: -16 * arc, Offhand: 16 * arc),
                DollPose.Cheer => new(Bob: -14 * arc, Legs: 10 * arc, Weapon: -30 * arc, Offhand: 40 * arc, Wings: 22 * wave),
                _ => default,
            };
        }

        public float Turn(string layer) => layer switch
        {
            "legL" => Legs,
            "legR" => -Legs,
            "head" => Head,
            "weapon" => Weapon,
            "offhand" => Offhand,
            "wingL" => Wings,
            "wingR" => -Wings,
            "back" => Wings / 4,
            _ => 0,
        };
    }
}
