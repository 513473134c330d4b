namespace Zav;

/// <summary>The layouts of the package store's rows.</summary>
public enum E_PackageProduct
{
    StarterPackage,
    NormalPackage,
    Ruby,
}
