# Sourced by the scripts at the top of the repository: installs what this machine lacks, and builds the game.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

game_packages=(zenity libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libfontconfig1 fonts-roboto-unhinted fonts-dejavu-core)
display_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing. Without them it carries on: the game names what it cannot do without.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2 || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install ${missing[*]}; trying without." >&2
}

# Runs a command and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# Builds a project into artifacts/play/<name of its folder>, unless no source has changed since.
# It is compiled ahead of time, which halves the start-up; if that compiler cannot be had, a plain build serves.
publish() {
    local project=$1 out
    out=$root/artifacts/play/$(basename "$project")
    if [[ -e $out/.built && -z $(find "$root"/{src,Directory.*} "$root/$project" -newer "$out/.built" -print -quit) ]]; then
        return 0
    fi

    echo "Building $project" >&2
    local command=(dotnet publish "$root/$project" --output "$out" --artifacts-path "$root/artifacts/play/.work" --disable-build-servers)
    mkdir -p "$out" && touch "$out/.building"
    "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || quietly "${command[@]}" || return 1
    mv "$out/.building" "$out/.built"
}

command -v dotnet >/dev/null || { echo "Undervault needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }

# The game's own launcher has to be told where a .NET in an unusual place is.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
