namespace Zenvar.Publisher.Ads;

/// <summary>The art keys of one placeholder: a figure before a backdrop.</summary>
internal sealed record AdCreative(string Backdrop, string Figure)
{
    public static AdCreative Any()
    {
        var all = Assets.Load<List<AdCreative>>("Ombrel/Creatives");
        return all[DecorRng.Range(0, all.Count)];
    }
}
