using System.Runtime.CompilerServices;

namespace Corvane.Game;

public interface IModel
{
    /// <summary>Once, at the model's first use.</summary>
    void Init();

    /// <summary>Whenever a run is reset.</summary>
    void Clear();
}

/// <summary>One kind of game state, created and registered at its first use.</summary>
public abstract class ModelBase<T> : IModel
    where T : ModelBase<T>, new()
{
    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => World.Current.Find<T>() ?? Create();
    }

    public virtual void Init() { }

    public virtual void Clear() { }

    private static T Create()
    {
        // Stored before Init runs, so that an Init which reaches its own Instance finds it.
        T model = World.Current.Set(new T());
        ModelManager.Instance.RegisterModel(model);
        return model;
    }
}
