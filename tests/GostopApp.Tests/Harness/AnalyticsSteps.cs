namespace GostopApp.Tests.Harness;

public static class AnalyticsSteps
{
    /// <summary>Collects the analytics events from now on whose type holds a text, each as "type/what/location/how".</summary>
    public static List<string> RecordEvents(this Game game, string typePart)
    {
        List<string> events = [];
        GameData.AppTrackingEventPublisher.OnEvent += (_, args) =>
        {
            if ($"{args.type}".Contains(typePart, StringComparison.Ordinal))
                events.Add($"{args.type}/{args.what}/{args.location}/{args.how}".TrimEnd('/'));
        };
        return events;
    }
}
