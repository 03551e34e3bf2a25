using HueGarden.Game.Look;

namespace HueGarden.Game.Shell;

/// <summary>Shows one modal message at a time; further ones wait their turn. Boxes and queue end with the scene.</summary>
public sealed class MessageBox : SceneSingleton<MessageBox>
{
    private const float InSeconds = 0.4f;
    private const float OutSeconds = 0.25f;
    private const float SpinDegrees = 200;

    private readonly Queue<Message> waiting = new();
    private bool closing;

    /// <summary>The message on screen in the running game, from its entrance to the end of its exit.</summary>
    public static Message? Current => one?.waiting.FirstOrDefault();

    public static void Show(Message message)
    {
        var box = one ?? Canvas.Create("Messages", Layers.Messages).Add(new MessageBox());
        box.waiting.Enqueue(message);
        if (box.waiting.Count == 1) box.Open(message);
    }

    /// <summary>For what goes wrong while a scene is being left.</summary>
    public static void ShowInNextScene(Message message) => new Node("Carried message") { SurvivesSceneLoads = true }.Add(new Carried(message));

    /// <summary>The box that explains a feature: a heading, a few words and one button, each given as a term.</summary>
    public static void Explain(string term, string headerTerm, Action? confirmed, Sprite? icon = null, string buttonTerm = "Isee")
    {
        var texts = World.Current.Texts;
        Show(new Message(texts[term], new MessageButton(texts[buttonTerm], confirmed))
        {
            Title = texts[headerTerm],
            Icon = icon,
            Layout = MessageLayout.Horizontal,
            Template = 1,
        });
    }

    private static void Enter(UiNode card, MessageEntrance entrance)
    {
        card.Scale = entrance == MessageEntrance.HorizontalExpand ? new Vector3(0.01f, 1, 1) : new Vector3(0.3f, 0.3f, 1);
        card.ScaleTo(1, InSeconds).Ease(Curves.OutBack);
        if (entrance == MessageEntrance.Spin) Tween.Over(InSeconds, t => card.Angle = SpinDegrees * (1 - t)).With(card);
    }

    private static void Leave(UiNode card, MessageExit exit)
    {
        if (exit != MessageExit.Fade) card.ScaleTo(0.05f, OutSeconds).Ease(Curves.InQuad);
        if (exit == MessageExit.Spin) Tween.Over(OutSeconds, t => card.Angle = -SpinDegrees * t).Ease(Curves.InQuad).With(card);
    }

    private void Open(Message message)
    {
        closing = false;
        var shade = Ui.Child("MessageBox").Fill();
        shade.Add(new Image { Color = Theme.Shade });
        (shade.Hit, shade.Opacity) = (HitShape.Box, 0);
        var card = shade.Child("Card");
        MessageCard.Build(card, message, button => Close(shade, card, message, button));
        shade.FadeTo(1, InSeconds / 2);
        Enter(card, message.In);
    }

    private void Close(UiNode shade, UiNode card, Message message, MessageButton? button)
    {
        if (closing) return;
        closing = true;
        World.Guard(button?.Action);
        Sound.Play(button is null ? "_close_button2" : "_close_button");
        Leave(card, message.Out);
        shade.FadeTo(0, OutSeconds).Ease(Curves.InQuad).Then(() =>
        {
            shade.Destroy();
            waiting.Dequeue();
            if (waiting.TryPeek(out var next)) Open(next);
        });
    }

    private sealed class Carried(Message message) : Behaviour
    {
        protected override void OnStart()
        {
            Show(message);
            Node.Destroy();
        }
    }
}
