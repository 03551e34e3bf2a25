using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>The connection test. Online means that the content's source answers, as the built-in content always does.</summary>
public sealed class CheckOnlineConnection : SceneSingleton<CheckOnlineConnection>
{
    private const int PageStartLength = 600;
    private const float PagePatienceSeconds = 7;
    private const float PagePollSeconds = 0.1f;

    private readonly Host host = Host.Current;
    private Action? Success;
    private Action? Failure;

    public bool check_is_completed { get; private set; } = true;

    /// <summary>Calls one of the two, once. A call while a test is running takes that test over from its first caller.</summary>
    public void DoCheck(Action ThereIs, Action ThereIsnt)
    {
        var source = ContentSource.Of(host);
        if (!source.MayBeReachable)
        {
            ZL.DebugLog("<color=green>--->no connect!</color>");
            ThereIsnt();
            return;
        }

        (Success, Failure) = (ThereIs, ThereIsnt);
        if (!check_is_completed) return;
        check_is_completed = false;
        StartJob(source.AnswersAsync, test =>
        {
            check_is_completed = true;
            (test is { Error: null, Value: true } ? Success : Failure)?.Invoke();
        });
    }

    /// <summary>A test that a hotel's login page cannot pass: the probe page must name its own site near its beginning.</summary>
    public IEnumerator<Wait> CheckRoutine(Action ThereIs, Action ThereIsnt)
    {
        var page = StartJob(cancel => GetHtmlFromUri(host.Settings.ProbePage, cancel));
        for (float waited = 0; !page.IsDone && waited < PagePatienceSeconds; waited += PagePollSeconds) yield return Wait.Seconds(PagePollSeconds);
        bool online = page is { IsDone: true, Error: null, Value.Length: > 0 }
            && page.Value.Contains(new Uri(host.Settings.ProbePage).Host, StringComparison.OrdinalIgnoreCase);
        (online ? ThereIs : ThereIsnt)();
    }

    /// <summary>The beginning of a web page; empty when it cannot be had.</summary>
    public async Task<string> GetHtmlFromUri(string resource, CancellationToken cancel)
    {
        try
        {
            string page = FileManagerMini.BytesToStringConverted(await host.Web.GetAsync(resource, cancel));
            return page[..Math.Min(page.Length, PageStartLength)];
        }
        catch (HttpRequestException)
        {
            return "";
        }
    }
}
