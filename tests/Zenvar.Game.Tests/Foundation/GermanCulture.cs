namespace Zenvar.Game.Tests.Foundation;

/// <summary>Gives the thread a decimal comma and day-first dates until it is disposed.</summary>
internal sealed class GermanCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public GermanCulture() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
