using System.Security.Cryptography;
using System.Text;

namespace OrvelSoft;

// Fetching bundles into the local folder, and the cipher under which they are kept there.
public abstract partial class AssetBundleLoaderBase
{
    /// <summary>Creates or replaces a file with the bytes enciphered; false, with an error logged, if it could not.</summary>
    public static bool EncryptFile(byte[] inputFile, string outputFile)
    {
        try
        {
            using var cipher = CreateCacheCipher();
            WriteWhole(outputFile, cipher.EncryptCbc(inputFile, iv: cipher.Key));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            OVDebug.LogError($"json에셋번들 암호화 진행중에 에러가 발생했습니다. :: {e.Message}");
            return false;
        }
    }

    /// <summary>The plain bytes of an enciphered file; none, with an error logged, if it can't be read.</summary>
    public static byte[]? DecryptFile(string strInputFile)
    {
        try
        {
            using var cipher = CreateCacheCipher();
            return cipher.DecryptCbc(RegularFile.ReadAllBytes(strInputFile), iv: cipher.Key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            OVDebug.LogError(
                $"json에셋번들 복호화 진행중에 에러가 발생했습니다. strInputFile : {strInputFile}, exception :  {e.Message}"
            );
            return null;
        }
    }

    /// <summary>Does nothing: the password is a setting, and does not change while the game runs.</summary>
    public static void SetDecryptKey(string strKey) { }

    /// <summary>Fetches each listed bundle and its manifest, and stops at the first that fails.</summary>
    /// <param name="store">Keeps a bundle's bytes and its manifest's; false if it could not.</param>
    protected IEnumerator FetchListedBundles(Func<AssetBundleData, byte[], byte[], bool> store)
    {
        foreach (var bundle in _listDownloadAssetBundleData)
        {
            var (name, url) = (bundle.assetBundleName, _strBundleURL + bundle.assetBundleName);
            var file = Fetch(url);
            yield return file;
            if (file.Error is not null)
            {
                ReportFailure(
                    $"www fail - error : {file.Error}, url : {url}",
                    $"{name} fail : {file.Error}",
                    RetryDownLoadAssetBundle
                );
                yield break;
            }
            if (Bundle.FromBytes(file.Bytes) is null)
            {
                ReportMissingBundle(name, url, RetryDownLoadAssetBundle);
                yield break;
            }

            var manifest = Fetch($"{url}.manifest");
            yield return manifest;
            if (
                (manifest.Error ?? (store(bundle, file.Bytes, manifest.Bytes) ? null : "it could not be stored")) is
                { } error
            )
            {
                ReportFailure(
                    $"wwwManifest fail - error : {error}, url : {url}.manifest",
                    $"{name}.manifest fail : {error}",
                    RetryDownLoadAssetBundle
                );
                yield break;
            }
            bundle.isDownloaded = true;
        }
    }

    /// <summary>Reads from the loader's address, which is on the web or in the game's own folder.</summary>
    protected abstract IFetch Fetch(string strUrl);

    /// <summary>
    /// Writes through a temporary file, so that the cache never holds half a file, and never through a link, so that it
    /// writes nothing outside its folder.
    /// </summary>
    protected static void WriteWhole(string strPath, byte[] bytes) => RegularFile.WriteWhole(strPath, bytes);

    /// <summary>AES-128 whose key, and vector too, is the eight-character password in UTF-16.</summary>
    private static Aes CreateCacheCipher()
    {
        var key = Encoding.Unicode.GetBytes(GameSettings.Current.CachePassword);
        if (key.Length != 16)
            throw new CryptographicException("The cache password in the settings must have 8 characters.");

        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
