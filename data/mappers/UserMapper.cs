using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class UserMapper
{
    [return: NotNullIfNotNull(nameof(userData))]
    public static UserDocument? ToUserDocument(UserData? userData) =>
        userData is null ? null : new UserDocument { Name = userData.Name };

    [return: NotNullIfNotNull(nameof(userDocument))]
    public static UserData? ToUserData(UserDocument? userDocument) =>
        userDocument is null ? null : new UserData { Name = userDocument.Name };
}
