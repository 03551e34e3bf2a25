/*
 * Builds the start-up and catalogue message boxes from Texts entries and opens them through
 * MessageBox. Most messages pass through Greeting, News or ShowTrouble, which fix the entrance and
 * layout, and then through Show, which adds the sound. The update notice goes to MessageBox
 * directly, so it plays none. PrepareEverythingOnline triggers the welcome, new-picture and update
 * messages once its loading stages are done.
 */
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

// The message boxes of the start-up and the catalogue.
public sealed partial class PigmoraPlayer
{
    private const string Breaks = "\n\n";
    private const float StoreVisitSeconds = 2;

    /// <summary>A download failed. The button starts the menu over.</summary>
    public void TellError() => ShowTrouble("_error", "UnknowmError", "Error", new MessageButton(Texts["Again"], () =>
    {
        // ReturnFromPainting starts the menu over with the same two calls in the same order.
        ForceReloadClicker.PrepareReload();
        World.LoadScene(SceneNames.Menu);
    }));

    public void TellNoInternet() => ShowNoConnection("_sorry_premium_only");

    /// <summary>There is no connection, and there are no pictures yet to paint without one.</summary>
    public void InternetRequredExplicit() =>
        ShowTrouble("_error", "FirstRunInternetRequired", "Error", new MessageButton(Texts["TryAgain"], PrepareStageChecker.one.BootUp));

    /// <summary>It comes back after every visit to the store: this version may no longer be played.</summary>
    public void TellNeedUpdate() => MessageBox.Show(new Message(Texts["UpdateAvailable"] + Breaks, Ok(VisitStore))
    {
        CloseButton = true,
        In = MessageEntrance.Spin,
    });

    public void WelcomeMessage() => Show("_welcome", Greeting(Colored("green", Texts["WelcomeMessage"]), Colored("black", Texts["Welcome"]), Ok()) with
    {
        Icon = IconHolder.one.Welcome,
    });

    public void NewPicturesAdded(int num)
    {
        // On a first start PrepareEverythingOnline schedules WelcomeMessage instead, and the
        // scroll position and the new marks are left as they are.
        if (FirstStartEver) return;
        Prefs.Secure.SetInt("ScrollPositionMenu", 0);
        string text = Colored("black", $"{Texts["UpdateText1"]}{Breaks}{Texts["UpdateText2"]} ")
            + Colored("green", FormattableString.Invariant($"<size=1.3><anim=wave>{num}</anim></size>"));
        Show("new_pictures_arrived", News(text, new MessageButton(Texts["Cool"])) with { Icon = IconHolder.one.NewPictures });
        PigmoraPicCatalogue.one.ClearAllIsNew();
    }

    public void TellHaventPainted() => Show("_notify", News(Colored("black", Texts["HaventPainted"]) + Breaks, Ok(PigmoraData.one.PicturesButtonClick)));

    public void VideoError() =>
        Show("_welcome", Greeting(Colored("black", Texts["VideoNotLoaded"]) + Breaks, Colored("red", Texts["Error"]), Ok(() => ZL.DebugLog("Welcome"))));

    /// <summary>
    /// The text goes in unescaped, so tags inside it still work: NewPicturesAdded nests its size
    /// and wave tags in the green one.
    /// </summary>
    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";

    private static Message Greeting(string text, string title, MessageButton button) =>
        new(text, button) { BoxTitle = title, In = MessageEntrance.PopUp, Out = MessageExit.Spin, Template = 1 };

    private static Message News(string text, MessageButton button) =>
        new(text, button) { In = MessageEntrance.HorizontalExpand, Out = MessageExit.Shrink, Template = 1 };

    private MessageButton Ok(Action? action = null) => new(Texts["Ok"], action);

    private void ShowNoConnection(string sound) => ShowTrouble(sound, "NoInternet", "NoConnection", Ok());

    /// <summary>
    /// Both terms are keys into Texts, while the button comes with its caption already looked up.
    /// </summary>
    private void ShowTrouble(string sound, string term, string titleTerm, MessageButton button) =>
        Show(sound, new Message(Texts[term] + Breaks, button) { BoxTitle = Texts[titleTerm], In = MessageEntrance.Spin });

    private void Show(string sound, Message message)
    {
        Sound.Play(sound);
        MessageBox.Show(message);
    }

    /// <summary>
    /// Closes a loop: the notice's Ok button leads here, and the timer shows the notice again.
    /// </summary>
    private void VisitStore()
    {
        Links.OpenStorePage();
        // Input stays off for the two seconds until the notice returns, so nothing in the menu can
        // be pressed meanwhile.
        SetEventSystem(false);
        Tween.After(StoreVisitSeconds, () =>
        {
            // Input must be back on, or the notice's own button could not be pressed.
            SetEventSystem(true);
            TellNeedUpdate();
        });
    }
}
