namespace KiClash.Services;

/// <summary>A service of which a run has one: a second copy destroys its object and does nothing more.</summary>
public abstract class SoleService<T> : Component
    where T : SoleService<T>
{
    public static T? Current
    {
        get => field.Live();
        private set;
    }

    protected sealed override void OnCreate()
    {
        if (Current is not null)
        {
            Obj.Destroy();
            return;
        }
        Current = (T)this;
        OnRegistered();
    }

    protected virtual void OnRegistered() { }
}
