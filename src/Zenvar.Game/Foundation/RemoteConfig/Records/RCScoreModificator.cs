namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>A rule for the highest score of a tournament's bots.</summary>
public sealed class RCScoreModificator
{
    public int Position;
    public int Min;
    public int Max;
}
