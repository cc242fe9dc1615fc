namespace Splintora.Core;

/// <summary>The ways in which a remote key is tied to the things that it tunes.</summary>
public static class RemoteBindings
{
    extension(RemoteKey key)
    {
        /// <summary>The whole document overwrites one asset.</summary>
        public RemoteDocument ForAsset(DataAsset asset) =>
            key.ForWhole(json => Json.Overwrite(asset, json), () => asset);

        public RemoteDocument ForWhole(Action<string> apply, Func<object> export) =>
            new(key, document => apply(document.ToJsonString()), export);

        /// <summary>Each entry overwrites the assets of its name.</summary>
        public RemoteDocument ForAssets(IEnumerable<DataAsset> assets) =>
            key.ForEntries(assets, asset => asset.Name, Json.Overwrite, asset => asset);

        /// <summary>
        /// Each entry is laid over the record that the target of its name has, and the result handed back to it, so
        /// that an entry changes only what it names.
        /// </summary>
        public RemoteDocument ForRecords<T, TRecord>(
            IEnumerable<T> targets,
            Func<T, string> nameOf,
            Func<T, TRecord> export,
            Action<T, TRecord> apply
        )
            where TRecord : notnull =>
            key.ForEntries(
                targets,
                nameOf,
                (t, json) => apply(t, Json.Overwritten(export(t), json)),
                t => export(t)
            );

        /// <summary>
        /// Each entry overwrites the authored members of the target of its name, as a whole document overwrites an
        /// asset, so that an entry changes only what it names. <typeparamref name="TRecord"/> is an entry's shape:
        /// the members that a document may set and that the export writes.
        /// </summary>
        /// <param name="applied">Runs after an entry has been laid over its target.</param>
        public RemoteDocument ForMembers<T, TRecord>(
            IEnumerable<T> targets,
            Func<T, string> nameOf,
            Action<T>? applied = null
        )
            where T : notnull
            where TRecord : notnull =>
            key.ForEntries(
                targets,
                nameOf,
                (t, json) =>
                {
                    Json.Overwrite(t, json, typeof(TRecord));
                    applied?.Invoke(t);
                },
                t => Json.Project<TRecord>(t)
            );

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
