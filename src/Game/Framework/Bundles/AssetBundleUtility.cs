namespace OrvelSoft;

/// <summary>The names and places of the bundles, and the tools that a build uses on them.</summary>
public static class AssetBundleUtility
{
    public const string assetBundleJsonDataName = "json_data";
    public const string assetBundleJsonDataCommonName = "jsoncommon";
    public const string assetBundleJsonDataTableName = "jsontable";
    public const string assetBundleJsonDataLevelThemeName = "jsonleveltheme1";

    public const string PLATFORM_ANDROID = "Android";
    public const string PLATFORM_IOS = "iOS";
    public const string MANIFEST_TOTAL_INFO_FILE = "_manifestTotalInfo.json";

    public const string BUNDLE_FTP_DOWNLOAD_ANDROID_JSON_DATA_PATH = "AssetBundles/JsonData/Android";
    public const string BUNDLE_FTP_DOWNLOAD_IOS_JSON_DATA_PATH = "AssetBundles/JsonData/iOS";
    public const string BUNDLE_FTP_DOWNLOAD_ANDROID_RESOURCE_PATH = "AssetBundles/DownloadResource/Android";
    public const string BUNDLE_FTP_DOWNLOAD_IOS_RESOURCE_PATH = "AssetBundles/DownloadResource/iOS";
    public const string BUNDLE_EXPORT_ANDROID_JSON_DATA_PATH = "Assets/ShippedData/JsonData/Android";
    public const string BUNDLE_EXPORT_IOS_JSON_DATA_PATH = "Assets/ShippedData/JsonData/iOS";
    public const string BUNDLE_EXPORT_ANDROID_RESOURCE_PATH = "Assets/ShippedData/AssetBundles/Android";
    public const string BUNDLE_EXPROT_IOS_RESOURCE_PATH = "Assets/ShippedData/AssetBundles/iOS";
    public const string BUNDLE_EXPORT_ANDROID_DOWNLOAD_RESOURCE_PATH = "AssetBundles/DownloadResource/Android";
    public const string BUNDLE_EXPROT_IOS_DOWNLOAD_RESOURCE_PATH = "AssetBundles/DownloadResource/iOS";
    public const string BUNDLE_CDN_PARENT_PATH = "AssetBundles";
    public const string RESOURCE_BUNDLE_EDITOR_LOCAL_PATH = "WorkAssets/AssetBundle/Resource/";
    public const string DOWNLOAD_RESOURCE_BUNDLE_EDITOR_LOCAL_PATH = "WorkAssets/AssetBundle/DownloadResource/";
    public const string JSON_BUNDLE_EDITOR_LOCAL_PATH = "WorkAssets/AssetBundle/JsonData/";

    /// <summary>The host and the folder to which a build uploads its bundles; this title's build uploads none.</summary>
    public const string FTP_PATH = "",
        FTP_DIRECTORY = "";

    private static readonly WorldLocal<string?> devVersion = new();

    /// <summary>The development version whose bundles the tools address; none in the shipped game.</summary>
    public static string? jenkinsSelectedDevVersion
    {
        get => devVersion.Value;
        set => devVersion.Value = value;
    }

    /// <summary>The download server's address; empty in the shipped game.</summary>
    public static string httpURL => GameSettings.Current.DownloadAddress;

    public static string BUNDLE_DOWNLOAD_RESOURCE_REAL_PATH => $"{DataFolder.Current}/{BUNDLE_CDN_PARENT_PATH}";

    public static string BUNDLE_JSON_DATA_REAL_PATH => $"{Assets.Folder}/JsonData/{PLATFORM_ANDROID}";

    public static string BUNDLE_RESOURCE_REAL_PATH => GetResourceFolder(PLATFORM_ANDROID);

    public static string BUNDLE_ANDROID_URL_JENKINS_JOB_DEV_VERSION_JSONDATA =>
        GetURLJenkinsJobDevVersionJsonData(FTP_DIRECTORY, PLATFORM_ANDROID);

    public static string BUNDLE_IOS_URL_JENKINS_JOB_DEV_VERSION_JSONDATA =>
        GetURLJenkinsJobDevVersionJsonData(FTP_DIRECTORY, PLATFORM_IOS);

    public static string GetManifestTotalInfoPath(string strPlatform) =>
        $"{GetResourceFolder(strPlatform)}/{MANIFEST_TOTAL_INFO_FILE}";

    public static string GetURL(string? strBaseURL, string? strDevVersion, string assetBundleType, string strOS) =>
        $"{strBaseURL}/{strDevVersion}/AssetBundle/{assetBundleType}/{strOS}/";

    public static string GetURLJenkinsJobDevVersionJsonData(string strBaseURL, string strOS) =>
        GetURL(strBaseURL.Trim(), jenkinsSelectedDevVersion, "JsonData", strOS);

    /// <summary>The files of a folder under a project's data folder, as project paths that start with "Assets".</summary>
    public static List<string> GetAssetNameList(string strPath, string strDataFolder) =>
        [
            .. Directory
                .GetFiles(strPath)
                .Where(file => !file.Contains(".meta"))
                .Order()
                .Select(file => file.Replace(strDataFolder, "Assets")),
        ];

    /// <summary>As <see cref="GetAssetNameList"/>, followed by the files of all sub-folders, depth first.</summary>
    public static List<string> GetAssetNameListAllFolder(string strPath, string strDataFolder) =>
        [
            .. GetAssetNameList(strPath, strDataFolder),
            .. Directory
                .GetDirectories(strPath)
                .Order()
                .SelectMany(folder => GetAssetNameListAllFolder(folder, strDataFolder)),
        ];

    /// <summary>The 128-bit hash that a manifest text gives its bundle; 0 if it gives none.</summary>
    public static UInt128 GetAssetBundleHash(string strManifestInfo)
    {
        const string Label = "    Hash: ";
        var digits = strManifestInfo.Split('\n').FirstOrDefault(line => line.Contains(Label))?.Split(Label)[1];
        return UInt128.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out var hash) ? hash : 0;
    }

    /// <summary>Logs every pair of bundles that depend on each other; false if there is no catalogue.</summary>
    public static bool TestAssetBundleManifest(BundleCatalogue? abm)
    {
        if (abm is null)
        {
            OVDebug.LogError("abm_ is null");
            return false;
        }

        foreach (var (index, one) in abm.Bundles.Index())
        {
            foreach (var other in abm.Bundles.Skip(index + 1))
            {
                if (one.Dependencies.Contains(other.Name) && other.Dependencies.Contains(one.Name))
                    OVDebug.LogError($"AssetBundle dependency each other [ {one.Name} , {other.Name} ]");
            }
        }
        return true;
    }

    private static string GetResourceFolder(string strPlatform) => $"{Assets.Folder}/AssetBundles/{strPlatform}";
}
