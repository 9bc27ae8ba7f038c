/*
 * Checks that application and device records from the native layer are copied field by field into
 * the saved-data records, and that null input gives null instead of an exception. The mappers are
 * static, so each test builds its own input and the tests share no state.
 */
using Quenlark.Native;
using Quenlark.Tessarine.Logic.Mappers;

namespace Data.Tests.Mappers;

public class NativeInfoMapperTests
{
    [Fact]
    public void Application_information_is_copied_with_the_fixed_publisher()
    {
        var info = new ApplicationInfo { AppId = "tessarine", AppVersion = "1.2.3", UserAgentName = "Tessarine/1.2.3", LibraryVersion = "7" };

        var application = ApplicationInfoMapper.ToApplicationData(info);

        // The input sets no publisher, so the fifth value has to come from the mapper itself.
        Assert.Equal(("tessarine", "1.2.3", "Tessarine/1.2.3", "7", "marrowvalestudios"),
            (application.AppId, application.AppVersion, application.UserAgentName, application.LibraryVersion, application.Publisher));
    }

    [Fact]
    public void Device_information_is_copied()
    {
        var device = DeviceInfoMapper.ToDeviceData(new DeviceInfo { Uid = "u-1", Platform = "Linux", LanguageCode = "de" });

        Assert.Equal(("u-1", "Linux", "de"), (device.Uid, device.Platform, device.LanguageCode));
    }

    [Fact]
    public void No_information_gives_no_record() =>
        Assert.Equal((null, null), (ApplicationInfoMapper.ToApplicationData(null), DeviceInfoMapper.ToDeviceData(null)));
}
