# What the scripts at the root share: the system packages that a window needs, and a quiet build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
virtual_display_packages=(xvfb xauth)

fail() {
    echo "$1" >&2
    exit 1
}

# Installs those of the named packages that are missing. Systems without apt bring their own.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >/dev/null &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install ${missing[*]}. Install them by hand and try again."
}

# Builds a project, or the whole solution, and shows the output only if that fails.
build() {
    command -v dotnet >/dev/null || fail "Dearloom needs the .NET 10 SDK, and there is no dotnet on the PATH."
    [[ -d $root/artifacts ]] || echo "Building Dearloom. The first time takes a minute or two." >&2
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || fail "$output"
}

# Sets `display` to the words that put a command on a virtual display, or to none where there is a real one.
choose_display() {
    display=()
    install_missing "${window_packages[@]}"
    [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || return 0
    install_missing "${virtual_display_packages[@]}"
    display=(xvfb-run --auto-servernum --server-args="-screen 0 1400x2400x24")
}
