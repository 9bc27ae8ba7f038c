/*
 * Checks how developer menu labels are derived: a name comes from the text in the mark or, without
 * one, from the member or class itself, and Spacify turns a name into display text. The name
 * getters return it without added spaces, and refuse a class or method that has no mark.
 */
using DevTools.Tests.Support;
using Quenlark.DeveloperTools.Settings;

namespace DevTools.Tests.Settings;

public sealed class DebugMenuTextsTests
{
    /// <summary>
    /// A space is added even where one already stands, so "Set Round" gets two; leading spaces are
    /// removed, while a trailing one is kept.
    /// </summary>
    [Theory]
    [InlineData("PlentyUpgradeCurrencies", "Plenty Upgrade Currencies")]
    [InlineData("ShowHash", "Show Hash")]
    [InlineData("CurrencyMenu", "Currency Menu")]
    [InlineData("ABC", "A B C")]
    [InlineData("Set Round to: ", "Set  Round to: ")]
    [InlineData("  leading", "leading")]
    [InlineData("", "")]
    public void Spacify_puts_a_space_before_every_capital_and_none_in_front(string text, string expected) =>
        Assert.Equal(expected, DebugMenuTexts.Spacify(text));

    [Fact]
    public void A_class_name_comes_from_its_mark_else_from_the_class()
    {
        Assert.Equal("PlentyUpgradeCurrencies", DebugMenuTexts.GetDebugClassName(new SampleMenu()));
        Assert.Equal(nameof(SecondMenu), DebugMenuTexts.GetDebugClassName(new SecondMenu()));
    }

    [Fact]
    public void A_class_without_the_mark_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => DebugMenuTexts.GetDebugClassName(new UnmarkedMenu()));

    [Fact]
    public void Method_and_property_labels_come_from_their_marks_else_from_their_names()
    {
        // The mark's ButtonText wins over the method name Alpha.
        Assert.Equal("AddOne", DebugMenuTexts.GetDebugMethodName(typeof(SampleMenu).GetMethod(nameof(SampleMenu.Alpha))!));
        Assert.Equal("Zeta", DebugMenuTexts.GetDebugMethodName(typeof(SampleMenu).GetMethod(nameof(SampleMenu.Zeta))!));
        Assert.Equal("GodMode", DebugMenuTexts.GetDebugFieldName(typeof(SampleMenu).GetProperty(nameof(SampleMenu.Invincible))!));
        Assert.Equal("Status", DebugMenuTexts.GetDebugFieldName(typeof(SampleMenu).GetProperty(nameof(SampleMenu.Status))!));
        Assert.Throws<InvalidOperationException>(() => DebugMenuTexts.GetDebugMethodName(typeof(SampleMenu).GetMethod(nameof(SampleMenu.Unmarked))!));
    }
}
