namespace Tavimo.Engine;

// Packages hold data, never code. So a scene, a template or a data asset is defined in the app under its key, and is built from the
// package that the key lies in. That package must have been downloaded, whereas a lone picture or clip fetches its own.
public static partial class Packages
{
    public static void Define<T>(string key, Func<PackageAssets, T> build) where T : class => Library.Builders[key] = build;

    public static void DefineScene(string key, Func<PackageAssets, IEnumerable<SceneObject>> build) => Define(key, build);

    public static void DefineTemplate(string key, Func<PackageAssets, SceneObject> build) =>
        Define(key, assets => new Template(() => build(assets)));

    /// <summary>
    /// Loads a sprite, a clip or defined data, which lasts until the operation is disposed of. A sprite is decoded only once
    /// something holds it, so that what a game shows at its other difficulties holds no pixels; defined data comes ready to draw
    /// with what it shows, which the load holds until it is disposed of.
    /// </summary>
    public static ContentOperation<T> Load<T>(AssetReference<T> reference) where T : class =>
        FromPackage<T>(reference.Key, (load, assets, entry) =>
        {
            var before = assets.Taken.ToHashSet();
            load.Result = Make<T>(entry, assets);
            return entry.Kind == AssetKind.Built ? HoldAndReady(load, assets.Taken.Where(picture => !before.Contains(picture))) : [];
        });

    /// <summary>
    /// Adds a scene, named by its key, ready to draw with what it shows as it starts and what it <see cref="IShowsPicturesFirst"/>,
    /// which it holds until it has played its first frame; with what it may make as it plays, which it holds until
    /// <see cref="Scene.StopMaking"/>, and what is <see cref="KeptReady"/>, which it holds for as long as it lives; so that nothing
    /// is to be decoded once it plays. What it hides, and the whole pictures
    /// that it holds aside, wait until they are declared for a step. Unloading it releases the package.
    /// </summary>
    public static ContentOperation<Scene> LoadScene(string key)
    {
        return FromPackage<Scene>(key, Steps);

        IEnumerable<IOperation?> Steps(ContentOperation<Scene> load, PackageAssets assets, CatalogEntry entry)
        {
            Compositor.WarmUp();
            var roots = Make<IEnumerable<SceneObject>>(entry, assets).ToList();
            var own = assets.TakeAll().ToHashSet();
            var drawn = Texture.PicturesOf(roots).ToHashSet();
            var first = roots.SelectMany(root => root.GetAllInChildren<IShowsPicturesFirst>())
                .SelectMany(each => each.PicturesShownFirst()).ToList();

            // What the scene hides, such as the figure of the other child or a cloud of another difficulty, is mostly never shown.
            // Small ones of others, such as a shadow or a hand that points, may be at any moment, and take little room. What no
            // object draws is either a part that the game makes as it plays, which is no larger than an object, or a whole
            // picture for a round.
            var made = drawn.Where(texture => texture.IsSmall && !own.Contains(texture))
                .Concat(own.Where(texture => !drawn.Contains(texture) && !texture.IsLarge))
                .ToList();
            var kept = KeptReady.Pictures.ToList();
            List<Texture> lasting = [.. made, .. kept];
            var shown = Texture.PicturesOf(roots.Where(root => root.IsActive), activeOnly: true).ToList();
            List<Texture> opening = [.. shown, .. first];

            // Others' are drawn only once the scene plays, so they are decoded beside its loading and uploaded when first drawn.
            var uploaded = lasting.Concat(shown).Concat(first.Where(own.Contains)).ToHashSet();
            var fresh = Unheld([.. lasting, .. opening]);
            var holds = (Made: HeldBy(load, made), Kept: HeldBy(load, kept), Opening: HeldBy(load, opening));
            foreach (var step in PackageAssets.Prepare(fresh, decodedOnly: first.Where(texture => !uploaded.Contains(texture))))
                yield return step;

            var scene = Stage.Load(key, roots, LoadMode.Additive);
            scene.Own(load);
            scene.LoadedWith = [.. holds.Made.Pictures, .. holds.Kept.Pictures, .. holds.Opening.Pictures];
            scene.Making = holds.Made;
            load.Result = scene;

            // Its renderers, now active, and the game's declarations, which it has started, hold what it shows from here on.
            Lifecycle.AtEndOfFrame(holds.Opening.Dispose);
        }
    }

    /// <summary>Unloads a scene at the start of the next frame, when none of its code is running.</summary>
    public static ContentOperation UnloadScene(ContentOperation<Scene> loaded)
    {
        var unloading = new ContentOperation();
        unloading.Begin(Steps());
        return unloading;

        IEnumerable<IOperation?> Steps()
        {
            yield return null;
            Stage.Unload(loaded.Result);
        }
    }

    /// <summary>Makes an instance of a defined template under a parent. Its package stays open for as long as it lives.</summary>
    public static ContentOperation<SceneObject> Instantiate(AssetReference<Template> reference, SceneObject parent)
    {
        return FromPackage<SceneObject>(reference.Key, Steps);

        IEnumerable<IOperation?> Steps(ContentOperation<SceneObject> load, PackageAssets assets, CatalogEntry entry)
        {
            var instance = Make<Template>(entry, assets).Build().With(new PackageHold(load));
            foreach (var step in HoldAndReady(load, assets.Taken))
                yield return step;

            load.Result = parent.Exists() ? parent.Add(instance) : throw new ContentFaultException(ContentFault.Cancelled, entry.Key);
        }
    }

    /// <summary>Destroys an instance and releases its package; false when <see cref="Instantiate"/> did not make it.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        if (instance.Get<PackageHold>() is not { } hold)
            return false;

        instance.Destroy();

        // An instance that never woke is not told of its destruction.
        Lifecycle.AtEndOfFrame(hold.Release);
        return true;
    }

    private static T Make<T>(CatalogEntry entry, PackageAssets assets) => (T)(entry.Kind switch
    {
        AssetKind.Picture => assets.Sprite(entry.Key),
        AssetKind.Clip => assets.Clip(entry.Key),
        _ => Library.Builders[entry.Key](assets),
    });

    /// <summary>Holds pictures until a load is released, and gives the steps that make them ready to draw.</summary>
    private static IEnumerable<IOperation?> HoldAndReady(ContentOperation load, IEnumerable<Texture> pictures)
    {
        var fresh = Unheld(pictures);
        HeldBy(load, pictures);
        return PackageAssets.Prepare(fresh);
    }

    // What something holds already is on its way or there, and is left alone; so the steps are the same with graphics or without.
    private static List<Texture> Unheld(IEnumerable<Texture> pictures) => [.. pictures.Where(texture => !texture.IsHeld).Distinct()];

    /// <summary>Holds pictures until a load is released.</summary>
    private static PictureHold HeldBy(ContentOperation load, IEnumerable<Texture> pictures)
    {
        var hold = new PictureHold(pictures);
        load.OnRelease(hold.Dispose);
        return hold;
    }

    /// <summary>An operation that opens a key's package, holds it open until released, and goes on with further steps.</summary>
    private static ContentOperation<T> FromPackage<T>(
        string key, Func<ContentOperation<T>, PackageAssets, CatalogEntry, IEnumerable<IOperation?>> then)
    {
        return new(Steps);

        IEnumerable<IOperation?> Steps(ContentOperation<T> load)
        {
            if (Library.Find(key) is not { Package: { } package } entry)
                throw new ContentFaultException(ContentFault.UnknownKey, key);

            var opening = Library.Opened.Join(package, load);
            yield return opening;

            bool isAbsent = opening.Error is ContentFaultException { Fault: ContentFault.NotCached or ContentFault.DamagedInCache };
            if (isAbsent && entry.Kind != AssetKind.Built)
            {
                var transfer = Library.Transfers.Join(package, load);
                yield return transfer;
                transfer.ThrowIfFailed();
                yield return opening = Library.Opened.Join(package, load);
            }

            foreach (var step in then(load, opening.Result, entry))
                yield return step;
        }
    }

    /// <summary>Keeps the package that its object was built from open.</summary>
    private sealed class PackageHold(ContentOperation load) : Component
    {
        public void Release() => load.Dispose();

        protected override void OnDestroy() => Release();
    }
}
