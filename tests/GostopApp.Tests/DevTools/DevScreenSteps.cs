namespace GostopApp.Tests.DevTools;

/// <summary>Filling in the developer screens.</summary>
public static class DevScreenSteps
{
    public static BuildFlags QaBuild => new() { IsRelease = false };

    extension(Game game)
    {
        /// <summary>Clicks each field, by its name, and types over what it holds.</summary>
        public void Fill(params (string Field, object Text)[] entries)
        {
            foreach (var (name, text) in entries)
            {
                var field = game.WaitFor<TextField>(name);
                game.Click(field);
                field.SelectAll();
                game.Type($"{text}");
            }
        }
    }
}
