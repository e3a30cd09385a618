namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>Lines of the sheet from which the publisher imports remote keys: name, type, value and two zero columns.</summary>
public static class RemoteConfigCsv
{
    public static string GetCsvRecordValue(this int value, string propertyName) =>
        FormattableString.Invariant($"{propertyName},int,{value},0,0,\n");

    public static string GetCsvJsonRecordValue(this string value, string propertyName) => $"{propertyName},JSON,\"{value}\",0,0,\n";
}
