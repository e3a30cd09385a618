namespace Zenvar.Game.Shell.UiKit;

/// <summary>The kit's colours. Green confirms, blue leads somewhere, gold is premium, violet is an ad, red gives something up.</summary>
public enum Tone { Green, Blue, Gold, Violet, Red, Grey, Night, Wood, Paper }
