using Autofac;

namespace Corvane.FieldStrike.Client.App;

/// <summary>What an installer can put into the object graph. Everything is given for its own class and for all its interfaces.</summary>
public sealed class Bindings(LaunchOptions launch)
{
    public LaunchOptions Launch => launch;

    /// <summary>For what the methods here do not cover. A later registration of a type replaces an earlier one.</summary>
    public ContainerBuilder Builder { get; } = new();

    /// <summary>The parent of the scene managers.</summary>
    public SceneObject Managers { get; } = new("Managers");

    public T Instance<T>(T instance)
        where T : class
    {
        Builder.RegisterInstance(instance).AsSelf().AsImplementedInterfaces().ExternallyOwned();
        return instance;
    }

    /// <summary>One object, made on first use with its constructor's arguments taken from the graph.</summary>
    public void Single<T>()
        where T : class => Builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

    public T Manager<T>()
        where T : Component, new() => Manager(new T());

    /// <summary>Puts the component on an object of its own.</summary>
    public T Manager<T>(T manager)
        where T : Component => Instance(Managers.AddChild(typeof(T).Name).Add(manager));

    public T Manager<T>(ITemplate<T> template)
        where T : Component => Instance(template.Create(Managers));

    /// <summary>Lets <see cref="IResourceManager"/> find a template or a settings object. It is made when first asked for.</summary>
    public void Resource(string path, Func<object> make) => Catalog.Add(path, make);
}
