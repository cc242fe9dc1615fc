using System.Text.Json.Serialization;

namespace Splintora.Core;

/// <summary>A record that the remote document under its key can replace.</summary>
[Authored]
public abstract class RemoteObject
{
    [JsonIgnore]
    internal bool _useLocalData = false;

    [JsonIgnore]
    internal string _remoteKey = "";

    /// <summary>A developer can pin a record to its authored values, but only under a debugger.</summary>
    [JsonIgnore]
    public bool UseLocal => _useLocalData && System.Diagnostics.Debugger.IsAttached;

    [JsonIgnore]
    public string RemoteKey => _remoteKey;

    /// <summary>Replaces the record's content.</summary>
    public abstract void Import(string json);

    /// <summary>Logs the record's JSON, for writing its document from.</summary>
    public virtual void Export() => Log.Info(Json.Write(this, indented: true, enumNames: true));
}
