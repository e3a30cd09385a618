namespace Zenvar.Game.Store.Billing;

/// <summary>
/// Billing throws nothing at its callers: a step that fails is logged behind its prefix, and the flow goes on without it.
/// </summary>
internal static class BillingGuard
{
    /// <summary>Tells whether the step ran to its end. <paramref name="failed"/> gets the failure's message.</summary>
    public static bool Try(string errorPrefix, Action step, Action<string>? failed = null)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{errorPrefix}{failure.Message}\n{failure.StackTrace}");
            failed?.Invoke(failure.Message);
            return false;
        }
    }

    /// <summary>The query's result, or the type's default when it fails.</summary>
    public static T? Query<T>(string errorPrefix, Func<T> query)
    {
        T? result = default;
        Try(errorPrefix, () => result = query());
        return result;
    }
}
