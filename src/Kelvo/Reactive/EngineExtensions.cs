/*
 * Connects streams to node properties, so that new values are written to the node until the
 * binding ends. The Bind methods subscribe and hand the subscription to Keep, which stores it in
 * the node's RxBehaviour; the SubscribeTo methods return it instead and leave its end to the
 * caller. Bindings add up rather than replace one another, so a reused node needs Unbind before it
 * is set up again. Clicks take the same route by way of ClickSubscription.
 */
namespace Zarvo.Kelvo.Reactive;

/// <summary>Binds streams to nodes. A binding lives in the bound node's <see cref="RxBehaviour"/>.</summary>
public static class EngineExtensions
{
    public static RxBehaviour GetOrCreateRxBehaviour(this Node node) => node.GetOrAddComponent<RxBehaviour>();

    public static Subscription SubscribeToTextLabel(this IObservable<string?> parent, Label textLabel) =>
        parent.Subscribe(text => textLabel.Text = text ?? "");

    public static Subscription SubscribeToImage(this IObservable<Sprite?> parent, Image image) =>
        parent.Subscribe(sprite => image.Sprite = sprite);

    public static Subscription SubscribeToInputField(this IObservable<string?> parent, TextField inputField) =>
        parent.Subscribe(text => inputField.Text = text ?? "");

    public static void Bind<T>(this Node node, IObservable<T> stream, ChangedCallback<T> apply) => node.Keep(stream.Subscribe(apply));

    public static void Bind<T>(this Node node, IObservable<T> stream, Action action) => node.Bind(stream, _ => action());

    public static void Bind(this Label label, IObservable<string?> text) => label.Keep(text.SubscribeToTextLabel(label));

    /// <summary>
    /// The binding belongs to the inner label, not to the button node.
    /// </summary>
    public static void Bind(this PillButton button, IObservable<string?> text) => button.Label.Bind(text);

    public static void Bind(this Image image, IObservable<Sprite?> sprite) => image.Keep(sprite.SubscribeToImage(image));

    public static void Bind(this TextField field, IObservable<string?> text) => field.Keep(text.SubscribeToInputField(field));

    public static void BindColor(this Label label, IObservable<Color> color) => label.Bind(color, value => label.Color = value);

    public static void BindColor(this Image image, IObservable<Color> color) => image.Bind(color, value => image.Color = value);

    public static void BindBackground(this Node node, IObservable<Color> color) => node.Bind(color, value => node.Background = value);

    public static void BindAlpha(this Node node, IObservable<float> alpha) => node.Bind(alpha, value => node.Alpha = value);

    /// <summary>
    /// One number serves both axes: 0.5 halves the width and the height.
    /// </summary>
    public static void BindScale(this Node node, IObservable<float> scale) => node.Bind(scale, value => node.Scale = new Vector2(value));

    public static void BindInteractable(this Node node, IObservable<bool> enabled) =>
        node.Bind(enabled, value => node.Interactable = value);

    /// <summary>
    /// Kept outside the pausable group. If this binding paused along with a hidden node, the value
    /// that should show the node again could not reach it.
    /// </summary>
    public static void BindActive(this Node node, IObservable<bool> active) =>
        node.Keep(active.Subscribe(value => node.Active = value), pauses: false);

    /// <summary>Like adding to <see cref="Button.Clicked"/>, except that <see cref="Unbind"/> takes it off again.</summary>
    public static void BindClick(this Button button, Action action)
    {
        // The handler is added before Keep is called, because on a destroyed node Keep terminates
        // the subscription at once, and the handler must already be there to be taken off.
        button.Clicked += action;
        button.Keep(new ClickSubscription(button, action));
    }

    /// <summary>Ends every binding of the node and of all below it, so that a reused cell can be set up afresh.</summary>
    public static void Unbind(this Node node)
    {
        // A node without bindings has no behaviour to end, but its children are still visited.
        node.Find<RxBehaviour>()?.Terminate();
        foreach (var child in node.Children)
            child.Unbind();
    }

    private static void Keep(this Node node, Subscription subscription, bool pauses = true)
    {
        // The subscription is already running when it arrives here, so it must be ended; otherwise
        // the stream would go on writing to a destroyed node.
        if (node.IsDestroyed)
        {
            subscription.Terminate();
            return;
        }
        var behaviour = node.GetOrCreateRxBehaviour();
        subscription.AddTo(pauses ? behaviour.Group : behaviour.Unpaused);
    }

    /// <summary>
    /// Lets a click handler end like any other binding. It holds the very delegate that was added,
    /// since removal with a newly written lambda would not match.
    /// </summary>
    private sealed class ClickSubscription(Button button, Action action) : Subscription
    {
        /// <summary>
        /// Pausing leaves the handler attached, so the button still answers clicks.
        /// </summary>
        public override void Pause() { }

        public override void Resume() { }

        public override void Terminate() => button.Clicked -= action;
    }
}
