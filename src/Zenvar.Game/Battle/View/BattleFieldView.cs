namespace Zenvar.Game.Battle.View;

/// <summary>The field of the real battles: the ground with both armies' holders, the scenery, the camera and the fireworks.</summary>
public sealed class BattleFieldView : Group
{
    private static readonly Artwork marker = SvgArtwork.Of("battle/marker");

    private readonly BattlegroundView figures;
    private readonly Node playerArmy =
        new("PlayerArmy") { IgnoreLayout = true, InputEnabled = false, Anchor = Align.TopLeft, Pivot = Align.TopLeft };
    private Artwork scenery = SvgArtwork.Of(BattleEnvironments.BasicBattleEnvironment);

    /// <summary>The resting zoom whose image of the scenery is drawn: the last one, scaled, until the present one is painted.</summary>
    private float paintedZoom;

    public BattleFieldView()
    {
        PlayerUnitsTransform = new(Ground, Side.Player, new(0, -2));
        HeroesTransform = new(Ground, Side.Player, new(0, 1.5f));
        EnemyUnitsTransform = new(Ground, Side.Enemy, new(1, 16));
        CameraBattle = new(Ground);
        figures = new(Ground, CameraBattle);
        Children = [Ground, figures, Fireworks, playerArmy];
    }

    public Battleground Ground { get; } = new(new SKRect(-1, -8, 10, 29));
    public UnitHolder PlayerUnitsTransform { get; }
    public UnitHolder HeroesTransform { get; }
    public UnitHolder EnemyUnitsTransform { get; }
    public BattleCamera CameraBattle { get; }
    public Fireworks Fireworks { get; } = new() { Active = false };

    /// <summary>Opens on a formation that has just been drawn up.</summary>
    public void Present(string environment)
    {
        var next = SvgArtwork.Of(environment);
        if (next != scenery)
            (scenery, paintedZoom) = (next, 0);
        figures.Reset();
        figures.FigureScale = CameraBattle.FigureScale = Figure.ScaleAmong(Ground.UnitsByDepth.Count);
        CameraBattle.Play(CameraMove.Default);

        // The fight closes in or stays wide; both images are painted while the player looks at the formation.
        var (wide, close) = CameraBattle.FightZooms;
        Stage.Current.Foresee(scenery, Extent * wide);
        Stage.Current.Foresee(scenery, Extent * close);
    }

    /// <summary>Has a scenery painted ahead at every zoom that a battle in it may rest at, for a battle that is likely to come.</summary>
    public void Foresee(string environment)
    {
        foreach (var zoom in BattleCamera.RestingZooms)
            Stage.Current.Foresee(SvgArtwork.Of(environment), Extent * zoom);
    }

    /// <summary>Where the player's units and heroes stand on the field now, as a node that takes that room.</summary>
    public Node PlayerArmy()
    {
        List<Unit> units = [.. PlayerUnitsTransform.Units, .. HeroesTransform.Units];
        var box = Framing.Around(units, livingOnly: true, place => CameraBattle.Project(place.Raised(0)), CameraBattle.ScaleAt,
            CameraBattle.FigureScale);
        (playerArmy.Position, playerArmy.Size) = (new(box.Left, box.Top), new(box.Width, box.Height));
        return playerArmy;
    }

    public void ShowFromAbove(bool fromAbove) => CameraBattle.LooksFromAbove = fromAbove;

    public void Celebrate(Side winners)
    {
        figures.Celebrate(winners);
        CameraBattle.Play(CameraMove.CameraBattleEnd);
    }

    protected override void OnUpdate() => CameraBattle.Advance(Time.Delta);

    protected override void Draw(Painter painter, Vector2 size)
    {
        var camera = CameraBattle;
        var center = camera.SceneryOrigin + size * camera.Zoom / 2;
        var resting = size * camera.SceneryZoom;
        if (paintedZoom == 0 || painter.IsPainted(scenery, SKRect.Create(resting.X, resting.Y)))
            paintedZoom = camera.SceneryZoom;
        else if (paintedZoom != camera.SceneryZoom)
            Stage.Current.Foresee(scenery, resting);
        painter.DrawSprite(scenery, center, size * paintedZoom, camera.Zoom / paintedZoom);
        if (camera.Elevation <= 0)
            return;
        for (var cell = 0; cell < Muster.FightingCells; cell++)
        {
            var place = camera.Project((PlayerUnitsTransform.Origin + Muster.PlayerPlace(cell)).Raised(.55f));
            painter.DrawSprite(marker, place, new(94), alpha: camera.Elevation * camera.Elevation);
        }
    }
}
