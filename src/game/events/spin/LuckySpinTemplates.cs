/// <summary>The lucky spin's manager and view.</summary>
internal static class LuckySpinTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<LuckySpinManager>();
        GameTemplates.View<LuckySpinUI>();
    }
}
