# What the project's commands share. Source it; it sets $root and defines the functions below.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
display_packages=(xvfb xauth)
# Runs the Windows package on a 64-bit PC.
wine_packages=(wine64)

if ! command -v dotnet >/dev/null; then
    echo "Stillhunt is built with the .NET 10 SDK: install it and try again." >&2
    exit 1
fi

# Installs whichever of the named Debian packages are missing. Other systems are told what they need.
need_packages() {
    [[ $(uname) == Linux ]] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If something fails to start, install your system's equivalents of: $*" >&2
        return 0
    fi

    local missing=() package as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null; then
        echo "Could not install ${missing[*]}: install them and try again." >&2
        return 1
    fi
}

# Builds a project or the solution, and speaks only when that fails.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
}

# The path of a built program, by the name of its project.
program() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Runs a command on the user's display, or on a virtual one when there is none.
on_a_display() {
    if [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
        "$@"
    else
        need_packages "${display_packages[@]}"
        xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "$@"
    fi
}
