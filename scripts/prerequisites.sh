# What the commands in the root folder need from the machine. They source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Skia needs the first even to build the content.
build_packages=(libfontconfig1 fonts-inter)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri libpulse0 xdg-utils)
test_packages=(xvfb xdotool openbox)

fail() {
    echo "$1" >&2
    exit 1
}

require_sdk() {
    [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] ||
        fail "Quorvia needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Does nothing on a system that is not of the Debian family.
install_missing() {
    command -v dpkg-query >/dev/null || return 0

    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing the missing packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "These packages could not be installed: ${missing[*]}"
}

# Shows the compiler's output only when it fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}
