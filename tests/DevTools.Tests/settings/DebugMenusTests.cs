/*
 * Checks the registry of developer menus, which takes ready objects as well as Lazy ones and hands
 * out both through GetAll. Deferred menus are listed before ready ones even when added later, and
 * Remove looks only at ready objects.
 */
using DevTools.Tests.Support;
using Quenlark.DeveloperTools.Settings;

namespace DevTools.Tests.Settings;

public sealed class DebugMenusTests
{
    [Fact]
    public void Deferred_menus_come_first_and_are_made_once()
    {
        var made = 0;
        var menus = new DebugMenus();
        var ready = new SecondMenu();
        menus.Add(ready);
        menus.Add(new Lazy<object>(() =>
        {
            made++;
            return new SampleMenu();
        }));

        var first = menus.GetAll();
        var second = menus.GetAll();

        Assert.Equal(1, made);
        Assert.IsType<SampleMenu>(first[0]);
        Assert.Same(ready, first[1]);
        Assert.Same(first[0], second[0]);
        // Each call returns a new list, though the menus in it are the same objects.
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Remove_takes_only_the_earliest_ready_object_of_the_type()
    {
        var menus = new DebugMenus();
        var older = new SecondMenu();
        var newer = new SecondMenu();
        menus.Add(new Lazy<object>(() => new SecondMenu()));
        menus.Add(older);
        menus.Add(new SampleMenu());
        menus.Add(newer);

        menus.Remove<SecondMenu>();

        var all = menus.GetAll();
        Assert.Equal(3, all.Count);
        // The deferred menu stays although it produces a SecondMenu, because Remove matches ready
        // objects only.
        Assert.IsType<SecondMenu>(all[0]);
        Assert.IsType<SampleMenu>(all[1]);
        Assert.Same(newer, all[2]);
    }

    [Fact]
    public void Removing_a_type_that_is_not_registered_does_nothing()
    {
        var menus = new DebugMenus();
        menus.Add(new SecondMenu());

        menus.Remove<SampleMenu>();

        Assert.Single(menus.GetAll());
    }
}
