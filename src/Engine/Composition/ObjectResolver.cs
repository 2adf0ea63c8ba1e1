/*
 * Resolves services from one Autofac scope and fills the marked fields of existing objects. The
 * fields found for a type are cached for the whole process; their values come from this resolver's
 * container.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Engine.Composition;

internal sealed class ObjectResolver(ILifetimeScope container) : IObjectResolver
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InjectedFields = new();

    public T Resolve<T>()
        where T : notnull => container.Resolve<T>();

    public object Resolve(Type type) => container.Resolve(type);

    public void Inject(object target)
    {
        foreach (var field in InjectedFields.GetOrAdd(target.GetType(), FindInjectedFields))
        {
            field.SetValue(target, container.Resolve(field.FieldType));
        }
    }

    /// <summary>
    /// GetFields omits private fields of base types, so each level is asked for its own.
    /// </summary>
    private static FieldInfo[] FindInjectedFields(Type? type) => type is null
        ? []
        :
        [
            .. FindInjectedFields(type.BaseType),
            .. type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.IsDefined(typeof(InjectAttribute))),
        ];
}
