namespace Splintora.Engine.Scenes;

/// <summary>Named tuning that belongs to no object. Templates and their copies share it by reference.</summary>
public abstract class DataAsset
{
    protected DataAsset() => Scene.Assets.Add(this);

    [Authored]
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Runs once the scene that made the asset is built, before any component is created.</summary>
    protected virtual void OnLoad() { }

    internal void Load()
    {
        try
        {
            OnLoad();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
