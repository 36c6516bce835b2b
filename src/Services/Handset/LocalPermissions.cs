/*
 * Asks for a permission on a sheet and stores the answer under the permission's name. Request
 * always asks, even if an answer is already stored, and overwrites it; IsGranted only reads.
 */
using Services.Sheets;
using Services.Storage;
using Stage.Timing;
using static Services.Sheets.SheetParts;

namespace Services.Handset;

/// <summary>Asks on a sheet, and keeps the answer in the device's file.</summary>
public sealed class LocalPermissions(DeviceFile device) : IPermissions
{
    private const string Granted = "granted";

    /// <summary>
    /// A permission never asked for has no entry, and counts as not granted just like a denied one.
    /// </summary>
    public bool IsGranted(string permission) => device.Get(KeyOf(permission)) == Granted;

    public async Task<bool> Request(string permission)
    {
        var subject = permission == IPermissions.PostNotifications ? "알림" : permission;
        // Dismissing the sheet counts as a refusal and is stored as one.
        var sheet = new LocalSheet<bool>($"{subject} 권한", dismissed: false);
        sheet.Body =
        [
            Text($"이 게임에 {subject} 권한을 허용하시겠습니까?\n허용하지 않아도 게임을 즐길 수 있습니다."),
            Buttons(PlainButton("허용 안 함", () => sheet.Close(false)), PrimaryButton("허용", () => sheet.Close(true))),
        ];

        var isGranted = await sheet.Show();
        // Awaited before answering, so that IsGranted already agrees when the caller continues.
        await Background.Run(() => device.Set(KeyOf(permission), isGranted ? Granted : "denied"));
        return isGranted;
    }

    private static string KeyOf(string permission) => $"permissions/{permission}";
}
