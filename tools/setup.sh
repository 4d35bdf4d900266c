# What the project's commands share. Source it; it sets $root and defines the functions below.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
display_packages=(xvfb xauth)
# Link the game's native image on Linux.
native_packages=(gcc libc6-dev binutils)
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

    # One question for all of them: asked one by one, they took a quarter of a second of every start.
    local missing=() package status as_root=()
    local -A installed=()
    while read -r package status; do
        [[ $status != *"ok installed" ]] || installed[$package]=1
    done < <(dpkg-query -W -f='${Package} ${Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        [[ -n ${installed[$package]:-} ]] || missing+=("$package")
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

# This machine's runtime identifier, as the packages name their systems.
this_rid() {
    local system machine
    case $(uname -s) in
        Linux) system=linux ;;
        Darwin) system=osx ;;
        *) system=win ;;
    esac
    case $(uname -m) in
        x86_64 | amd64) machine=x64 ;;
        aarch64 | arm64) machine=arm64 ;;
        *) machine=$(uname -m) ;;
    esac
    echo "$system-$machine"
}

# The folder of the game as its package holds it, for this machine: compiled ahead of time, with a runtime of its own;
# on Linux one native image.
played="$root/artifacts/play"

# Builds the game into $played, unless nothing that it is made of changed since the last time. That test is a look at
# the files' times, where a build that finds nothing to do still takes seconds.
build_played() {
    local stamp="$played/.built"
    if [[ -f $stamp && -z $(find "$root/src" "$root"/Directory.* "$root/global.json" -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    need_packages "${native_packages[@]}"
    echo "Building Stillhunt; the first time takes a minute or two." >&2
    mkdir -p "$played"
    touch "$stamp.next"
    local output
    if ! output=$(dotnet publish "$root/src/practice" -c Release -r "$(this_rid)" --self-contained \
        -o "$played" --nologo --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
    mv "$stamp.next" "$stamp"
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
