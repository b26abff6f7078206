namespace KiClash.Menu;

/// <summary>
/// Waits for one answer of the store on behalf of a screen. A video may never be answered, and the store outlives the
/// screen, so the wait also ends when its object is hidden or when any other wait begins.
/// </summary>
public sealed class StoreListener : Component
{
    Action? leave;

    /// <summary>Hears the next <see cref="StoreCtrl.claimX3"/>, if <paramref name="screen"/> is still shown by then.</summary>
    public static void AwaitClaim(SceneObject screen, Action<bool> handler)
    {
        var (listener, store) = (Ready(screen), StoreCtrl.Instance);
        store.claimX3 += Answer;
        listener.leave = () => store.claimX3 -= Answer;

        void Answer(bool status) => listener.Deliver(handler, status);
    }

    /// <summary>Hears the next <see cref="StoreCtrl.paymentInApp"/>, if <paramref name="screen"/> is still shown by then.</summary>
    public static void AwaitPayment(SceneObject screen, Action<bool> handler)
    {
        var (listener, store) = (Ready(screen), StoreCtrl.Instance);
        store.paymentInApp += Answer;
        listener.leave = () => store.paymentInApp -= Answer;

        void Answer(bool status) => listener.Deliver(handler, status);
    }

    protected override void OnDisabled() => Leave();

    static StoreListener Ready(SceneObject screen)
    {
        foreach (var other in Scenes.FindAll<StoreListener>())
            other.Leave();
        return screen.Get<StoreListener>() ?? screen.Add(new StoreListener());
    }

    void Deliver(Action<bool> handler, bool status)
    {
        Leave();
        handler(status);
    }

    void Leave()
    {
        leave?.Invoke();
        leave = null;
    }
}
