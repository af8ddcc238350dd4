namespace Korvath.Platform.Scenes;

/// <summary>
/// Something that each running game has one of, made on first use: the home of shared things that change at run time,
/// such as a material that the weather wets. Keep the handle in a static read-only field.
/// </summary>
public sealed class PerGame<T>(Func<App, T> make)
    where T : class
{
    public T For(App app) => (T)app.Shared.GetOrAdd(this, static (_, with) => with.make(with.app), (make, app));
}
