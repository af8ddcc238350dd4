using Korvath.Platform.Scenes;

namespace Korvath.Platform.Online;

/// <summary>
/// Hands the outcome of a request to a component, in a later frame and on the frame's thread. When the component's
/// scene has gone by then, or the sequence was stopped, the outcome is dropped.
/// </summary>
public static class Answers
{
    extension(Component asker)
    {
        public Sequence Await<T>(Task<T> request, Action<T> answered, Action<HttpRequestException> failed) =>
            asker.Await(request, () => answered(request.Result), failed);

        public Sequence Await(Task request, Action answered, Action<HttpRequestException> failed) =>
            asker.Run(Steps(request, answered, failed));
    }

    private static IEnumerable<Wait> Steps(Task request, Action answered, Action<HttpRequestException> failed)
    {
        do yield return Wait.NextFrame;
        while (!request.IsCompleted);

        if (request.Exception?.InnerException is HttpRequestException failure)
            failed(failure);
        else
        {
            request.GetAwaiter().GetResult();
            answered();
        }
    }
}
