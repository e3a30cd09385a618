using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>For what a record must have. A failure ends the fill, and is reported as any other fault in the key's text.</summary>
internal static class RecordChecks
{
    public static T Required<T>(T? member, [CallerArgumentExpression(nameof(member))] string name = "") where T : class =>
        member ?? throw new JsonException($"{MemberOf(name)} is required.");

    /// <summary>Converts a list that is required, as is each of its entries.</summary>
    public static List<TModel> ConvertEach<TRecord, TModel>(
        IEnumerable<TRecord?>? records, Func<TRecord, TModel> convert, [CallerArgumentExpression(nameof(records))] string name = "")
        where TRecord : class =>
        [.. Required(records, name).Select(record => convert(Required(record, $"Every entry of {MemberOf(name)}")))];

    /// <summary>The member's name out of an expression such as <c>record.member</c>.</summary>
    public static string MemberOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}
