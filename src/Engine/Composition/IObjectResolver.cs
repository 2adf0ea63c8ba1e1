namespace Engine.Composition;

/// <summary>Hands out the services of a scope.</summary>
public interface IObjectResolver
{
    T Resolve<T>()
        where T : notnull;

    object Resolve(Type type);

    /// <summary>Fills the fields marked <see cref="InjectAttribute"/>.</summary>
    void Inject(object target);
}
