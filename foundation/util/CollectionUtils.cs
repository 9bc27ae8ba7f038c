/*
 * Shares one zero-length array, which AndroidPluginManager passes for calls without arguments.
 */
namespace Quenlark.Util;

public static class CollectionUtils
{
    public static readonly object[] EmptyObjects = [];
}
