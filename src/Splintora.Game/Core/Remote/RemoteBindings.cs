namespace Splintora.Core;

/// <summary>The ways in which a remote key is tied to the things that it tunes.</summary>
public static class RemoteBindings
{
    extension(RemoteKey key)
    {
        /// <summary>The whole document overwrites one asset.</summary>
        public RemoteDocument ForAsset(DataAsset asset) =>
            key.ForWhole(json => Json.Overwrite(asset, json), () => asset);

        public RemoteDocument ForWhole(Action<string> apply, Func<object?> export) =>
            new(key, document => apply(document.ToJsonString()), export);

        /// <summary>Each entry overwrites the assets of its name.</summary>
        public RemoteDocument ForAssets(IEnumerable<DataAsset> assets) =>
            key.ForEntries(assets, asset => asset.Name, Json.Overwrite, asset => asset);

        /// <summary>
        /// Each entry is read into a fresh record, in which a member that the entry leaves out has the record's
        /// default, and handed to the target of its name. Only a member that the game cannot play with at its
        /// default keeps the target's value, with a warning.
        /// </summary>
        /// <param name="export">The target's record as it is now.</param>
        public RemoteDocument ForRecords<T, TRecord>(
            IEnumerable<T> targets,
            Func<T, string> nameOf,
            Func<T, TRecord> export,
            Action<T, TRecord> apply
        )
            where TRecord : class =>
            key.ForEntries(
                targets,
                nameOf,
                (t, json) =>
                {
                    if (Json.Read<TRecord>(json) is { } record)
                        apply(t, key.Playable(nameOf(t), record, export(t)));
                },
                t => export(t)
            );

        /// <summary>
        /// Each entry is read into a fresh record of type <typeparamref name="TRecord"/>, the members that a document
        /// may set and that the export writes, and the whole record is written over the target of its name.
        /// </summary>
        public RemoteDocument ForMembers<T, TRecord>(IEnumerable<T> targets, Func<T, string> nameOf)
            where T : notnull
            where TRecord : class =>
            key.ForRecords(
                targets,
                nameOf,
                t => Json.Project<TRecord>(t),
                (t, record) => Json.Assign(t, record)
            );

        /// <summary>The record, with the members that the game cannot play with at their defaults kept, each told of.</summary>
        public TRecord Playable<TRecord>(string entry, TRecord record, TRecord current)
            where TRecord : class
        {
            foreach (var member in Json.KeepPlayable(record, current))
                Log.Warning(
                    $"The remote entry {entry} in {key.Name} gives no usable {member}, so it keeps its own."
                );
            return record;
        }

        /// <summary>Each entry is handed as text to the targets of its name. A bad entry spoils no other.</summary>
        public RemoteDocument ForEntries<T>(
            IEnumerable<T> targets,
            Func<T, string> nameOf,
            Action<T, string> apply,
            Func<T, object> export
        ) =>
            new(
                key,
                Apply: document =>
                {
                    foreach (var target in targets)
                    {
                        if (document[nameOf(target)] is { } entry)
                            RemoteDocument.Guard(
                                key,
                                () => apply(target, entry.ToJsonString()),
                                nameOf(target)
                            );
                        else if (key.NoEntry is { } message)
                            Log.Warning(message + nameOf(target));
                    }
                },
                Export: () =>
                {
                    var entries = new OrderedDictionary<string, object>();
                    foreach (var target in targets)
                    {
                        if (!entries.TryAdd(nameOf(target), export(target)) && key.Duplicate is { } message)
                            Log.Write(key.DuplicateLevel, message + nameOf(target));
                    }
                    return entries;
                }
            )
            {
                HasTargets = targets.Any,
            };

        /// <summary>The document's members are documents themselves. A bad one spoils no other.</summary>
        public RemoteDocument ForSections(params RemoteDocument[] sections) =>
            new(
                key,
                Apply: document =>
                {
                    foreach (var section in sections)
                        RemoteDocument.Guard(section.Key, () => section.ApplyTo(document[section.Key.Name]));
                },
                Export: () => sections.ToDictionary(section => section.Key.Name, section => section.Export())
            );
    }
}
