namespace Zav;

/// <summary>Test scaffolding: shows a sprite from a bundle of the app's data folder, or says that the bundle is missing.</summary>
public sealed class TestAssetBundle : Component
{
    private const string BundlePath = "AssetBundles/arbb";
    private const string SpriteName = "popup_heart_bubble";

    public Bundle? ab;

    protected override void OnStart()
    {
        ab = Bundle.Open(Path.Combine(Assets.Folder, BundlePath));
        if (ab is null)
        {
            OVDebug.Log("왜없어");
            return;
        }

        Object.Add(new SpriteRenderer { Sprite = ab.Load<Sprite>(SpriteName) });
    }
}
